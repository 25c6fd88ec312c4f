using System.Numerics;
using Zorblers.Engine;
using Zorblers.Engine.Headless;
using Zorblers.Game.App;

namespace Zorblers.Testing;

/// <summary>One seeded player who does anything at any moment, while a <see cref="Ledger"/> keeps the books.</summary>
public sealed class Monkey : IDisposable
{
    // Longer than the longest stretch in which the game takes no input: an advertisement and then a spin of the wheel.
    private const int SecondsWithoutWayOut = 15;
    private const int MostWaysBack = 150;

    private static readonly string[] Texts =
    [
        MonkeyStart.Code, MonkeyStart.Code, MonkeyStart.Friend, "0", "-1", "99999999999999999999", " ", "Pip", "../up", "a/b.c#$[]", "{0}%s\\\"", "Ґудзик İß", "😀\u200d", new('W', 300),
    ];

    private readonly Random random;
    private readonly Playtest play;
    private readonly Ledger ledger;
    private readonly MonkeyTally tally;
    private readonly (int Weight, string Name, Action Do)[] moves;
    private Scene? seen;

    /// <summary>Installs the game for a new, a middling or a rich player, as the seed has it.</summary>
    public Monkey(int seed, MonkeyTally tally)
    {
        (random, this.tally) = (new(seed), tally);
        play = MonkeyStart.Launch(seed);
        ledger = new(play);
        play.Stepped += CountFrame;
        moves =
        [
            (5400, "tap on a button", TapButton),
            (500, "furious taps", TapFuriously),
            (700, "tap anywhere", () => play.TapAt(AnyPoint())),
            (400, "drag", () => play.Drag(AnyPoint(), AnyPoint() - AnyPoint(), random.Between(1, 4))),
            (600, "wheel", () => play.Send(new InputEvent.Moved(AnyPixel()), new InputEvent.Wheeled(random.Between(-12, 16)))),
            (200, "half a tap", () => play.Send(random.Pick<InputEvent>([new InputEvent.Pressed(AnyPixel()), new InputEvent.Released(AnyPixel()), new InputEvent.Left()]))),
            (250, "Escape", () => play.Press(Key.Escape)),
            (500, "key", () => play.Press(random.Pick(Enum.GetValues<Key>()))),
            (600, "typing", Type),
            (600, "pause", () => play.Step(random.Between(5, 45))),
            (130, "clock jump", () => play.Host.Clock.Now += TimeSpan.FromHours(random.Between(-20, 40))),
            (30, "window size", () => play.Game.Viewport = random.Pick(MonkeyStart.Windows)),
            (35, "restart", Restart),
            (45, "way out", FindWayOut),
            (10, "drawn frame", () => play.Screenshot().Dispose()),
        ];
    }

    /// <summary>Plays on for so many actions.</summary>
    /// <exception cref="DriverException">The game has a fault.</exception>
    public void Run(int actions)
    {
        var total = moves.Sum(move => move.Weight);
        for (var action = 0; action < actions; action++)
        {
            var draw = random.Next(total);
            var move = moves.First(each => (draw -= each.Weight) < 0);
            tally.Count(MonkeyTally.Actions, move.Name);
            move.Do();
            if (play.Host.HasQuit)
            {
                Restart();
            }
        }

        FindWayOut();
        Restart();
        tally.Count(MonkeyTally.Totals, "rewards audited", ledger.Rewards);
    }

    /// <summary>Closes the game and removes its data folder.</summary>
    public void Dispose() => play.Dispose();

    private Vector2 AnyPoint() => play.Game.Viewport.ScreenSize * new Vector2(random.NextSingle(), random.NextSingle());

    private Vector2 AnyPixel() => AnyPoint() * play.Game.Viewport.Scale;

    private static Vector2 Middle(Node node) => new(node.ScreenBounds.MidX, node.ScreenBounds.MidY);

    /// <summary>A button or field that a tap would reach. Ways back are mostly passed over, or no screen would be seen for long.</summary>
    private Node? AnyTarget()
    {
        List<Node> targets = [];
        Collect(play.Game.Top!.Root);
        Node? wayBack = null;
        while (targets.Count > 0)
        {
            var target = random.Take(targets);
            if (play.Game.Input.CanReach(target))
            {
                if (target is not Button { IsWayBack: true } || random.Next(4) == 0)
                {
                    return target;
                }

                wayBack = target;
            }
        }

        return wayBack;

        void Collect(Node node)
        {
            if (node is Button { Enabled: true } or InputField)
            {
                targets.Add(node);
            }

            foreach (var child in node.Children)
            {
                if (child is { Active: true, Opacity: > 0 })
                {
                    Collect(child);
                }
            }
        }
    }

    private void TapButton()
    {
        // Much of a new screen is still on its way in.
        if (play.Game.Top!.Frame < 20 && random.Next(4) > 0)
        {
            play.Step(20);
        }

        if (AnyTarget() is { } target)
        {
            play.TapAt(Middle(target));
            play.Step(random.Next(3));
        }
        else
        {
            play.Step(random.Between(5, 45));
        }
    }

    /// <summary>Several taps within one frame, on one button or on two, and again in the frames that follow.</summary>
    private void TapFuriously()
    {
        var first = AnyTarget();
        Vector2[] pixels = [.. new[] { first, random.Next(2) == 0 ? first : AnyTarget() }.Select(target => target is null ? AnyPixel() : Middle(target) * play.Game.Viewport.Scale)];
        for (var frames = random.Between(1, 3); frames > 0; frames--)
        {
            play.Send([.. pixels.SelectMany(pixel => (InputEvent[])[new InputEvent.Pressed(pixel), new InputEvent.Released(pixel)])]);
        }
    }

    private void Type()
    {
        play.Host.Clipboard = random.Pick(Texts) + "\n\t";
        if (random.Next(4) > 0)
        {
            play.Press(Key.SelectAll);
        }

        play.Type(random.Pick(Texts));
    }

    private void Restart()
    {
        play.Host.HasQuit = false;
        ledger.Restart(random.Next(3) == 0 ? random.Pick(SceneNames.StandAlone) : null);
    }

    /// <summary>Goes from wherever the monkey is to an uncovered main menu, by nothing but the ways back and the buttons that continue.</summary>
    private void FindWayOut()
    {
        for (var tries = 0; tries < MostWaysBack; tries++)
        {
            Button? way = null;
            play.Until(() => (way = play.Game.Input.WayBack ?? Reachable("continue", "confirm", SceneNames.Battle)) is not null, SecondsWithoutWayOut, "a way out");
            if (way!.Name == SceneNames.Battle)
            {
                return;
            }

            if (way.Name == "confirm")
            {
                play.Fill(play.Find("nickname"), Playtest.Nickname);
            }

            play.TapAt(Middle(way));
            play.Step(3);
        }

        throw new DriverException($"{MostWaysBack} ways back have not led from {play.SceneName} to the main menu.");
    }

    private Button? Reachable(params string[] names) =>
        play.Visible.OfType<Button>().FirstOrDefault(button => names.Contains(button.Name) && button.Enabled && play.Game.Input.CanReach(button));

    private void CountFrame()
    {
        tally.Count(MonkeyTally.Totals, "frames");
        if (play.Game.Top != seen)
        {
            seen = play.Game.Top;
            tally.Count(MonkeyTally.Visits, seen!.Name);
            play.Host.Played.Clear();
            play.Host.Logged.Clear();
        }
    }
}
