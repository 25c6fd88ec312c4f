/*
 * Stages the scuffle shown during the wait: the player and two rivals hop in an arena amid dust
 * and stars while a bar fills. The animations start by themselves; the owner supplies pictures and
 * texts through the properties and calls Climax to end it. The timings derive from PlayScript's
 * constants, so both sides stay in step.
 */
namespace Zorblers.Game.Progression;

/// <summary>What the player watches while a play is simulated: a good-natured scuffle in the arena.</summary>
public sealed class BattleLoader : Node
{
    private static readonly Motion Hop = new Motion().Y(0).To(-70, 0.2f).To(0, 0.2f, Ease.In).Wait(0.12f).Rotation(0).To(5, 0.2f).To(0, 0.2f).Loop();
    /// <summary>
    /// Takes 0.3 seconds longer than the loading time, so the bar is not quite full when that time
    /// is up.
    /// </summary>
    private static readonly Motion Fill = new Motion().Value<Bar>(0, (bar, value) => bar.Value = value).To(1, PlayScript.LoadingSeconds + 0.3f, Ease.InOut);
    /// <summary>
    /// The wait and the fade add up to HidingSeconds, which must therefore be more than 0.4.
    /// </summary>
    private static readonly Motion Leave = new Motion().Opacity(1).Wait(0.4f).To(0, PlayScript.HidingSeconds - 0.4f, Ease.In);

    private readonly Particles dust = new("fx/puff")
    {
        At = Place.Share(0.3f, 0.4f, 0.7f, 0.55f),
        Rate = 7,
        Emitting = true,
        Burst = 26,
        Life = 0.9f,
        ParticleSize = 190,
        Speed = 420,
        Spread = 170,
        Spin = 90,
    };

    private readonly Particles stars = new("icons/star")
    {
        At = Place.Share(0.4f, 0.3f, 0.6f, 0.45f),
        Rate = 6,
        Emitting = true,
        Burst = 18,
        Speed = 1100,
        Spread = 140,
        Gravity = 1300,
        ParticleSize = 64,
    };

    /// <summary>
    /// The arena is made here because a property's initializer cannot refer to other instance
    /// members such as Rivals and dust.
    /// </summary>
    public BattleLoader()
    {
        Arena = new()
        {
            At = Place.Centre(940, 940, y: -34),
            Entrance = Motions.Rise,
            Players = { Rivals[0], Rivals[1], dust, Player, stars },
        };
        Children.Add(new Rays(degreesPerSecond: 100) { At = Place.Centre(1400, 1400, y: -60) });
        Children.Add([Arena, Title]);
        Children.Add(new Bar(Theme.Gold) { At = Place.Centre(760, 64, y: 480), Motion = Fill, Label = { FontSize = Theme.Text.Body } }.As(out var bar));
        // The waiting text is the bar's own label, so it is written on the bar.
        Wait = bar.Label;
    }

    public Label Title { get; } = new() { At = Place.Top(1300, 100, y: 18), FontSize = Theme.Text.Title, Entrance = Motions.FromTop };

    public Label Wait { get; }

    public Arena Arena { get; }

    /// <summary>
    /// The hop plays on the picture inside the figure, which leaves the figure's own place, offset
    /// and scale untouched.
    /// </summary>
    public StandingFigure Player { get; } = new() { At = Arena.Spot(0.5f, 0.42f), Offset = new(0, 22), Picture = { Motion = Hop } };

    /// <summary>
    /// The delays keep the three from hopping in step, and the negative scale mirrors the
    /// right-hand rival.
    /// </summary>
    public IReadOnlyList<StandingFigure> Rivals { get; } =
    [
        new() { At = Arena.Spot(0.24f, 0.3f), Picture = { Motion = Hop.After(0.17f) } },
        new() { At = Arena.Spot(0.76f, 0.3f), Scale = new(-1, 1), Picture = { Motion = Hop.After(0.33f) } },
    ];

    /// <summary>Everything vanishes in one last cloud of dust.</summary>
    public void Climax()
    {
        // The bursts come at once, while Leave holds the opacity for 0.4 seconds, so the cloud is
        // seen before everything fades.
        dust.Play();
        stars.Play();
        Play(Leave);
    }
}
