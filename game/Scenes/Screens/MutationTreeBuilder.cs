namespace Broodkeeper.Scenes;

/// <summary>Lays the mutation tree out from left to right: the root along the middle, its two children above and below.</summary>
public static class MutationTreeBuilder
{
    private const int RootId = 0;
    private const float Margin = 200;
    private const float Pitch = 310;
    private const float ForkHeight = 300;
    private const float StepSide = 240;

    private static readonly Color Unreached = Color.Hex(0x9A8BB5);

    public static List<MutationBranchUI> Build(Element content, PlayerMutations mutations)
    {
        var root = mutations.GetBranch(RootId) ?? throw new InvalidOperationException("The mutation tree has no root.");
        var threads = new Element(content).Stretch();
        var trunk = StepsOf(root, firstLevel: 0, y: 0);
        List<MutationBranchUI> rows = [BuildRow(content, threads, root, Hue.Violet, trunk, from: null)];
        var right = trunk[^1].Point.X;

        foreach (var (index, child) in root.ChildrenIds.Select(mutations.GetBranch).OfType<Branch>().Index())
        {
            var steps = StepsOf(child, root.PlayerLevels.Length, index == 0 ? ForkHeight : -ForkHeight);
            rows.Add(BuildRow(content, threads, child, index == 0 ? Hue.Teal : Hue.Red, steps, trunk[^1].Point));
            right = MathF.Max(right, steps[^1].Point.X);
        }
        content.Size = content.Size with { X = right + Margin };
        return rows;
    }

    private static Step[] StepsOf(Branch branch, int firstLevel, float y) =>
        [
            .. Enumerable
                .Range(0, branch.PlayerLevels.Length)
                .Where(number => branch.PlayerLevels[number].SpiderIcon is not null && firstLevel + number > 0)
                .Select(number => new Step(number, firstLevel + number, y)),
        ];

    private static MutationBranchUI BuildRow(
        Node content,
        Node threads,
        Branch branch,
        Hue hue,
        Step[] steps,
        Vector2? from
    )
    {
        List<MutationBranchUI.Level> levels = [];
        foreach (var step in steps)
        {
            levels.Add(
                BuildStep(content, step, hue, from is { } start ? BuildThread(threads, start, step.Point) : null)
            );
            from = step.Point;
        }

        var heading = new Row(content, 16) { Align = Anchor.Left, Pivot = Anchor.Left }.Sized(900, 110);
        heading.At(Anchor.Left, steps[branch.IsRoot ? 1 : 0].Point.X - 30, steps[0].Point.Y + 230);
        var switchButton = Kit.Pressable(new Button(content).Sized(StepSide).Hidden().Named("Switch branch"));
        var plate = new Image(switchButton, Skins.ButtonGreen).Sized(330, 120).At(Anchor.Bottom, 0, -110);
        plate.CatchesPointer = true;
        Kit.Text(plate, TextSize.Body).Localized("SwitchBranch").Stretch(24, 8, 24, 26);
        Kit.Icon(switchButton, Icons.Swap, 110).At(Anchor.TopRight, -24, -24);
        return new MutationBranchUI
        {
            BranchId = branch.Id,
            Icon = new Image(heading) { Color = Unreached }.Sized(110),
            Name = new Label(heading, "", TextSize.Large) { Color = Unreached, HugsText = true },
            Levels = levels,
            SwitchButton = switchButton,
        };
    }

    /// <summary>Joins two steps, and answers the lit thread that shows once the later is reached.</summary>
    private static Image BuildThread(Node threads, Vector2 from, Vector2 to)
    {
        var (middle, along) = ((from + to) / 2, to - from);
        var thread = new Image(threads, Skins.Box)
        {
            Color = Unreached * 0.5f,
            Angle = MathF.Atan2(along.Y, along.X) * Maths.RadToDeg,
        };
        thread.Sized(along.Length(), 22).At(Anchor.Left, middle.X, middle.Y);
        return new Image(thread, Skins.Box) { Color = Ink.Green }
            .Stretch()
            .Hidden();
    }

    private static MutationBranchUI.Level BuildStep(Node content, Step step, Hue hue, Element? thread)
    {
        var root = new Element(content).Sized(StepSide).At(Anchor.Left, step.Point.X, step.Point.Y);
        var glow = Kit.Glow(root, Ink.Gold, StepSide * 2).Hidden();
        var ring = new Image(root, Skins.Disc) { Color = Ink.Gold }
            .Stretch(-14)
            .Hidden();
        Kit.Icon(new Image(root, Hue.Grey.Medal).Stretch(), Icons.Question, 120);
        var medal = new Image(root, hue.Medal).Stretch().Hidden();
        var icon = new Image(medal).Stretch(-6);
        new Badge(root, Hue.Violet, 88).At(Anchor.TopLeft, 26, -26).Count.Text = $"{step.Level}";
        var passed = Kit.Icon(root, Icons.Check, 90).At(Anchor.BottomRight, -30, 30).Hidden();
        return new MutationBranchUI.Level
        {
            LevelNumber = step.Number,
            RectTransform = root,
            Icon = icon,
            LevelProgress = Kit.Bar(root, Ink.Gold, StepSide, 52).At(Anchor.Bottom, 0, -10).Hidden(),
            UnlockedObjects = thread is null ? [medal, passed] : [thread, medal, passed],
            Selected = [glow, ring],
        };
    }

    /// <param name="Number">The level within the branch.</param>
    /// <param name="Level">The player's overall level there.</param>
    private sealed record Step(int Number, int Level, float Y)
    {
        public Vector2 Point => new(Margin + (Level - 1) * Pitch, Y);
    }
}
