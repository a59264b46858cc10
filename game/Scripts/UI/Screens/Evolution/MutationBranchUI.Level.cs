namespace Broodkeeper.UI;

public sealed partial class MutationBranchUI
{
    /// <summary>One step of a branch: unknown, reached, or the one the player is on.</summary>
    public sealed class Level
    {
        public required int LevelNumber { get; init; }
        public required Element RectTransform { get; init; }
        public required Image Icon { get; init; }
        public required Slider LevelProgress { get; init; }

        /// <summary>Shown once the step is reached. The last marks it as passed, so the current step hides it.</summary>
        public required IReadOnlyList<Element> UnlockedObjects { get; init; }

        public required IReadOnlyList<Element> Selected { get; init; }

        public void Unlock(Sprite icon)
        {
            SetActive(UnlockedObjects, true);
            Icon.Sprite = icon;
        }

        public void Select(float progress)
        {
            SetActive(Selected, true);
            SetProgress(progress);
        }

        public void UnSelect()
        {
            SetActive(Selected, false);
            LevelProgress.SetActive(false);
        }

        public void SetProgress(float progress)
        {
            UnlockedObjects[^1].SetActive(false);
            LevelProgress.SetActive(true);
            LevelProgress.Value = progress;
        }

        public Vector3 GetPositionForButton() => Icon.Position;

        private static void SetActive(IEnumerable<Element> elements, bool value)
        {
            foreach (var element in elements)
                element.SetActive(value);
        }
    }
}
