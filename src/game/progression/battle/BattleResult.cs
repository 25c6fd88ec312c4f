/*
 * Builds the result screen ahead of time, invisible, and reveals it on demand. The owner fills the
 * panels and labels through the properties, gives the verdict to ShowOutcome and starts the
 * entrances with Arrive. The entrances play on the containers and the player's reaction on the
 * picture within, so the two can run together.
 */
using Zorblers.Game.Characters;

namespace Zorblers.Game.Progression;

/// <summary>The outcome of a play: the character and its gains at the left, the two matches at the right.</summary>
public sealed class BattleResult : Node
{
    /// <summary>
    /// Also decides where the score boards begin: at 580 + 76 = 656 from the left.
    /// </summary>
    private const float SideWidth = 580;

    private static readonly SKColor WinColour = new(9, 77, 240);

    private static readonly Motion PanelAnimation = new Motion().X(700).To(0, 0.45f).Opacity(0).To(1, 0.25f);
    private static readonly Motion TopPanel = new Motion().Y(-140).Wait(0.35f).To(0, 0.35f, Ease.Back);
    private static readonly Motion ZorblerShow = new Motion().X(-600).To(0, 0.5f, Ease.Back).Then(Motions.Float);
    /// <summary>
    /// Scale and opacity both wait 0.15 seconds, so the banner appears already shrinking from 2.4
    /// times its size, then overshoots slightly.
    /// </summary>
    private static readonly Motion WinOrLose = new Motion().Scale(2.4f).Wait(0.15f).To(1, 0.22f, Ease.In).To(1.08f, 0.08f).To(1, 0.12f)
        .Opacity(0).Wait(0.15f).To(1, 0.15f);

    /// <summary>
    /// The first wait is as long as the slide in ZorblerShow, so if both start together the
    /// character has arrived before it jumps.
    /// </summary>
    private static readonly Motion Cheer = new Motion().Y(0).Wait(0.5f).To(-60, 0.22f).To(0, 0.2f, Ease.In).To(-30, 0.16f).To(0, 0.14f, Ease.In).Wait(1.2f).Loop();
    /// <summary>
    /// Does not loop, so a beaten character stays squashed to 0.9 and tilted by 5 degrees.
    /// </summary>
    private static readonly Motion Slump = new Motion().ScaleY(1).Wait(0.5f).To(0.9f, 0.6f).Rotation(0).Wait(0.5f).To(-5, 0.6f);

    private readonly Row matches;
    private readonly Row totals;
    private readonly Panel banner;
    private readonly Label verdict = new() { At = Place.Fill.Inset(30, 10, 30, 22), FontSize = Theme.Text.Hero };
    private readonly Rays rays = new() { At = Place.Share(-0.1f, -0.25f, 1.1f, 0.95f) };
    private readonly Confetti confetti = new() { At = Place.Top(400, 10, y: 200) };

    public BattleResult()
    {
        // Transparent, not inactive, so that its many pictures are made ready during the wait.
        Opacity = 0;
        // Has to exist before the tree below, which uses both the arena and its place.
        Arena = new() { At = Place.Centre(SideWidth + 40, SideWidth + 40, y: -150), Players = { Player } };
        // The rays get a node of their own with the arena's place. They lie behind the same
        // square, yet do not slide in with the character, because ZorblerShow plays on the arena
        // alone.
        Children.Add(new Node
        {
            At = Place.LeftBand(SideWidth, 40).Inset(0, TopBar.Height, 0, Theme.Margin),
            Children =
            {
                new Node { At = Arena.At, Children = { rays } },
                Arena,
                new Column
                {
                    At = Place.BottomBand(380),
                    Gap = 38,
                    Align = Align.End,
                    Children =
                    {
                        Rank,
                        Mastery,
                        new TextButton(Theme.Green) { Name = "continue", At = Place.Centre(SideWidth - 40, 104) }
                            .With(new LoadScene(SceneNames.MainMenu)).As(out var proceed),
                    },
                },
                confetti,
            },
        });
        // The score boards grow up to their height in a 4:3 window, and stand in the middle of a taller one.
        var board = Place.Fill.Inset(SideWidth + 76, TopBar.Height, Theme.Margin, Theme.Margin + 4).AtMost(height: Viewport.SquarestSize.Y - TopBar.Height - Theme.Margin - 4);
        // Holds the solo and the team panels together; this class hides neither pair, so that
        // choice is left to its user.
        matches = new() { At = board, Gap = Theme.Margin, Children = { SoloMatches, TeamMatches } };
        // Red is the colour of a defeat, and ShowOutcome changes it only for a win.
        banner = new() { At = Place.Top(640, 108, y: 12), Colour = Theme.Red, Radius = Theme.LargeRadius, Children = { verdict } };
        totals = new()
        {
            At = Place.TopRight(560, 84, Theme.Margin, 24),
            Gap = Theme.Margin,
            Align = Align.End,
            Children = { Total("icons/trophy", out var trophies), Total("icons/token", out var tokens) },
        };
        Children.Add([matches, banner, totals]);
        (Trophies, Tokens) = (trophies, tokens);
        proceed.Caption.ShowingUpper(MenuCaptions.Continue);
        Rank.RankCaption.ShowingUpper(TextKeys.Rank);
    }

    public Arena Arena { get; }

    public StandingFigure Player { get; } = new() { At = Arena.Spot(0.5f, 0.62f) };

    public RankPanel Rank { get; } = new() { At = Place.Centre(SideWidth - 50, 84) };

    /// <summary>
    /// Inactive until MasteryGain.Show switches it on, so a play without a gain leaves no empty
    /// panel.
    /// </summary>
    public MasteryGain Mastery { get; } = new() { At = Place.Centre(SideWidth - 50, 84), Active = false, Entrance = Motions.Pop.After(0.7f) };

    public IReadOnlyList<MatchPanel> SoloMatches { get; } = [new(teams: false), new(teams: false)];

    public IReadOnlyList<MatchPanel> TeamMatches { get; } = [new(teams: true), new(teams: true)];

    /// <summary>The play's trophy change.</summary>
    public Label Trophies { get; }

    /// <summary>The play's pass tokens.</summary>
    public Label Tokens { get; }

    /// <summary>
    /// Call it once for each screen: a defeat relies on the banner's first colour and does not
    /// restore it. The trophy change comes as finished text, so its sign is up to the caller.
    /// </summary>
    public void ShowOutcome(bool won, string text, string trophies)
    {
        (verdict.Text, Trophies.Text, rays.Active) = (text, trophies, won);
        Player.Picture.Play(won ? Cheer : Slump);
        if (won)
        {
            banner.Colour = WinColour;
            confetti.Play();
        }
    }

    public void Arrive()
    {
        // Lifts the transparency set in the constructor; without it the motions below would play
        // unseen.
        Opacity = 1;
        matches.Play(PanelAnimation);
        totals.Play(TopPanel);
        Arena.Play(ZorblerShow);
        banner.Play(WinOrLose);
    }

    /// <summary>
    /// Hands out the label inside the amount, so the number can be set later without keeping the
    /// whole panel.
    /// </summary>
    private static Panel Total(string icon, out Label label)
    {
        var amount = new Amount(icon) { At = Place.Fill.Inset(20, 8) };
        label = amount.Label;
        return new() { At = Place.LeftBand(260), Style = PanelStyle.Well, Radius = Theme.Pill, Children = { amount } };
    }
}
