/*
 * Turns the root branch and its children into rows of steps joined by threads. Build works out the
 * steps of a line, BuildRow creates their widgets, and BuildThread links each step to the one
 * before it. Threads go into two layers made before the steps, so the steps lie over them. What
 * marks progress starts hidden and is handed over in the resulting rows.
 */
namespace Broodkeeper.Scenes;

/// <summary>Lays the mutation tree out like lines of text: the root's levels first, then a line for each child.</summary>
public static class MutationTreeBuilder
{
    private const int RootId = 0;
    private const float StepSide = 210;
    private const float Pitch = 262;
    private const float LinePitch = 446;
    private const float ThreadWidth = 20;

    // From the left edge: the thread that leads down to the children, and the first step of a line.
    private const float Spine = 62;
    /// <summary>
    /// The centre of a first step. Its left edge is at 226 - 105 = 121, which leaves the spine at
    /// 62 clear.
    /// </summary>
    private const float Indent = 226;

    private static readonly Color Unreached = Color.Hex(0xB3A5CE);

    public static List<MutationBranchUI> Build(Element content, PlayerMutations mutations)
    {
        var root = mutations.GetBranch(RootId) ?? throw new InvalidOperationException("The mutation tree has no root.");
        // The children share part of their way, so every lit thread lies over every unlit one.
        var (threads, lights) = (new Element(content).Stretch(), new Element(content).Stretch());
        // One line above the middle, so the first child lands on 0 and the second on -446. The
        // root needs at least one visible step, since its last one is where the children's threads
        // begin.
        var trunk = StepsOf(root, firstLevel: 0, y: LinePitch);
        List<MutationBranchUI> rows = [BuildRow(content, threads, lights, root, Hue.Violet, trunk, from: null)];
        var right = trunk[^1].Point.X;

        // Ids without a branch are dropped before numbering, so they leave no empty line. Only the
        // root's direct children are laid out.
        foreach (var (index, child) in root.ChildrenIds.Select(mutations.GetBranch).OfType<Branch>().Index())
        {
            var steps = StepsOf(child, root.PlayerLevels.Length, -index * LinePitch);
            rows.Add(
                BuildRow(content, threads, lights, child, index == 0 ? Hue.Teal : Hue.Red, steps, trunk[^1].Point)
            );
            right = MathF.Max(right, steps[^1].Point.X);
        }
        // Half a step is 105 and the margin is 147, so 42 units stay free beyond the furthest
        // step.
        content.Size = content.Size with { X = right + StepSide * 0.7f };
        return rows;
    }

    /// <summary>
    /// Levels without an icon are skipped, as is overall level 0. Places are counted after that
    /// filter, so gaps close up: if a root's levels 1 and 3 have icons and 2 has none, they stand
    /// at 226 and 488. A child counts on from the root's length, so its level 0 is kept.
    /// </summary>
    private static Step[] StepsOf(Branch branch, int firstLevel, float y) =>
        [
            .. Enumerable
                .Range(0, branch.PlayerLevels.Length)
                .Where(number => branch.PlayerLevels[number].SpiderIcon is not null && firstLevel + number > 0)
                .Select((number, place) => new Step(number, firstLevel + number, new(Indent + place * Pitch, y))),
        ];

    /// <summary>
    /// Null for from means that the first step has no thread, as with the root; a child passes the
    /// trunk's last point. The steps must not be empty, because the heading takes its height from
    /// the first.
    /// </summary>
    private static MutationBranchUI BuildRow(
        Node content,
        Node threads,
        Node lights,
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
                BuildStep(
                    content,
                    step,
                    hue,
                    from is { } start ? BuildThread(threads, lights, start, step.Point) : null
                )
            );
            // The next thread starts where this step stands.
            from = step.Point;
        }

        var heading = new Row(content, 16) { Align = Anchor.Left, Pivot = Anchor.Left }.Sized(900, 110);
        // The heading's pivot is its left edge, so this lines it up with the left side of the
        // first step.
        heading.At(Anchor.Left, Indent - StepSide / 2, steps[0].Point.Y + 162);
        var switchButton = Kit.Pressable(new Button(content).Sized(StepSide).Hidden().Named("Switch branch"));
        var plate = new Image(switchButton, Skins.ButtonGreen).Sized(280, 96).At(Anchor.Bottom, 0, -70);
        plate.CatchesPointer = true;
        Kit.Text(plate, 48).Localized("SwitchBranch").Stretch(20, 6, 20, 22);
        Kit.Icon(switchButton, Icons.Swap, 96).At(Anchor.TopRight, -24, -24);
        return new MutationBranchUI
        {
            BranchId = branch.Id,
            Icon = new Image(heading) { Color = Unreached }.Sized(92),
            Name = new Label(heading, "", TextSize.Large) { Color = Unreached, HugsText = true },
            Levels = levels,
            SwitchButton = switchButton,
        };
    }

    /// <summary>Joins two steps, and answers the lit thread that shows once the later is reached.</summary>
    private static Element BuildThread(Node threads, Node lights, Vector2 from, Vector2 to)
    {
        var turn = from.Y - StepSide * 0.8f;
        // On one line the thread runs straight. Otherwise it drops 168, goes left to the spine,
        // down to the child's line and right to its step: from (488, 446) to (226, 0) it passes
        // (488, 278), (62, 278) and (62, 0).
        Vector2[] way = from.Y == to.Y ? [from, to] : [from, new(from.X, turn), new(Spine, turn), new(Spine, to.Y), to];
        var lit = new Element(lights).Stretch().Hidden();
        // Pairs each point with the next, so five points give four strokes, drawn once dim and
        // once lit.
        foreach (var (start, end) in way.Zip(way.Skip(1)))
        {
            Stroke(threads, start, end, Unreached * 0.42f);
            Stroke(lit, start, end, Ink.Green);
        }
        return lit;
    }

    private static void Stroke(Node parent, Vector2 start, Vector2 end, Color color)
    {
        // Adding the width on both axes lengthens a stroke by 10 at either end, which fills the
        // corners. From (226, 0) to (488, 0) the size is 282 by 20.
        var (middle, size) = ((start + end) / 2, Vector2.Abs(end - start) + new Vector2(ThreadWidth));
        new Image(parent, Skins.Box) { Color = color }
            .Sized(size.X, size.Y)
            .At(Anchor.Left, middle.X, middle.Y);
    }

    /// <summary>
    /// The grey question mark is the unreached look, and the hidden medal covers it once shown. The
    /// thread joins the unlocked objects, so it lights up together with the step it leads to.
    /// </summary>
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
        new Badge(root, Hue.Violet, 80).At(Anchor.TopLeft, 26, -26).Count.Text = $"{step.Level}";
        var passed = Kit.Icon(root, Icons.Check, 80).At(Anchor.BottomRight, -30, 30).Hidden();
        var progress = Kit.Bar(root, Ink.Gold, StepSide, 44).At(Anchor.Bottom, 0, -2).Hidden();
        progress.Additive = Color.Hex(0x2C1C40);
        return new MutationBranchUI.Level
        {
            LevelNumber = step.Number,
            RectTransform = root,
            Icon = icon,
            LevelProgress = progress,
            UnlockedObjects = thread is null ? [medal, passed] : [thread, medal, passed],
            Selected = [glow, ring],
        };
    }

    /// <param name="Number">The level within the branch.</param>
    /// <param name="Level">The player's overall level there.</param>
    private sealed record Step(int Number, int Level, Vector2 Point);
}
