/*
 * Shows the closed box on its island and moves it through Fall, Land and Open, in that order,
 * though Land is skipped when the box is tapped in the air. Fall must come first, as it sets the
 * pictures and the name. The rattle needs no call, because it is chained to the end of the fall.
 * The motions are timed to ChangeBackground, which calls Land 0.4 s after Fall and has the view
 * hidden 0.35 s after Open.
 */
namespace Zorblers.Game.Loot;

/// <summary>The closed box: it falls onto an island, rattles until it is tapped, then ducks and blows its lid off.</summary>
internal sealed class ChestView : Node
{
    /// <summary>
    /// Each property ends at the value it starts from, so the loop repeats without a jump. The box
    /// begins to crouch at 0.5 s and is lowest at 0.7 s, just when it hops. Keep this above
    /// FallBoxAnim, which reads it while the static fields are being set.
    /// </summary>
    private static readonly Motion Rattle = new Motion()
        .Rotation(0).Wait(0.7f).To(-4, 0.07f).To(4, 0.1f).To(-3, 0.1f).To(2, 0.1f).To(0, 0.1f).Wait(0.5f)
        .Y(0).Wait(0.7f).To(-34, 0.2f).To(0, 0.17f, Ease.In)
        .ScaleY(1).Wait(0.5f).To(0.94f, 0.2f).To(1.05f, 0.15f).To(1, 0.22f).To(0.95f, 0.06f).To(1, 0.2f).Loop();

    /// <summary>
    /// The box touches down at 0.4 s, inside the squash that runs from 0.38 to 0.45 s. Its bounce
    /// ends at 0.4 + 0.09 + 0.15 + 0.13 = 0.77 s, and the second squash starts at 0.38 + 0.07 +
    /// 0.16 + 0.16 = 0.77 s.
    /// </summary>
    private static readonly Motion FallBoxAnim = new Motion()
        .Y(-880).To(0, 0.4f, Ease.In).Wait(0.09f).To(-60, 0.15f).To(0, 0.13f, Ease.In)
        .ScaleX(0.85f).Wait(0.38f).To(1.3f, 0.07f).To(0.94f, 0.16f).To(1, 0.16f).To(1.08f, 0.05f).To(1, 0.18f)
        .ScaleY(1.2f).Wait(0.38f).To(0.66f, 0.07f).To(1.08f, 0.16f).To(1, 0.16f).To(0.92f, 0.05f).To(1, 0.18f)
        .Then(Rattle);

    /// <summary>
    /// Y and Rotation go straight to 0 because the tap can come in mid-fall or mid-rattle. The
    /// scales last 0.12 + 0.1 + 0.13 = 0.35 s, just until the view is hidden, so ScaleX need not
    /// return to 1.
    /// </summary>
    private static readonly Motion BoxSitAnim = new Motion()
        .Y(0).Rotation(0)
        .ScaleX(1).To(1.3f, 0.12f).To(0.9f, 0.1f).To(1.05f, 0.13f)
        .ScaleY(1).To(0.62f, 0.12f).To(1.18f, 0.1f).To(1, 0.13f);

    /// <summary>
    /// Waits out the 0.12 s in which the box ducks, so the lid leaves as the box springs up.
    /// </summary>
    private static readonly Motion TopOfBoxAnim = new Motion().Y(0).Wait(0.12f).To(-460, 0.3f).X(0).Wait(0.12f).To(150, 0.3f).Rotation(0).Wait(0.12f).To(32, 0.3f);
    /// <summary>
    /// The light is at its largest at 0.12 + 0.23 = 0.35 s, the moment the coins replace the box.
    /// </summary>
    private static readonly Motion SmokeForBox = new Motion().Opacity(0).Wait(0.1f).To(1, 0.08f).Scale(0.2f).Wait(0.12f).To(2.6f, 0.23f, Ease.In);
    private static readonly Motion Dip = new Motion().Y(0).To(36, 0.09f).To(0, 0.5f, Ease.Back);
    private static readonly Motion Loom = new Motion().Scale(0.2f).To(1, 0.4f, Ease.In);

    private readonly Picture under = new();
    private readonly Picture lid = new();
    private readonly Picture light = new("fx/glow") { At = Place.Centre(900, 900), Tint = Theme.Cream, Opacity = 0, Detail = 0.25f };
    private readonly Particles dust = new("fx/puff") { At = Place.Centre(520, 30, y: 210), Burst = 18, Speed = 1100, Spread = 200, Drag = 4.5f, ParticleSize = 170, Life = 0.7f, Spin = 60 };
    private readonly Label title = new() { At = Place.Centre(900, 120, y: -440), FontSize = Theme.Text.Hero, Entrance = Motions.FromTop.After(0.4f) };
    private readonly Label hint = new() { At = Place.Centre(900, 80, y: 455), FontSize = Theme.Text.Title, Entrance = Motions.FadeIn.After(0.7f).Then(Motions.Pulse) };
    private readonly Node box;
    private readonly Node ground;

    public ChestView()
    {
        // The pivot lies near the foot of the box, so it squashes and tilts against the ground
        // instead of about its middle.
        box = new() { At = Place.Centre(600, 600, y: -50), Pivot = new(0.5f, 0.945f), Children = { under, light, lid } };
        ground = new()
        {
            Children =
            {
                new Picture("scenery/island") { At = Place.Centre(1140, 760, y: 330) },
                new Picture("fx/shadow") { At = Place.Centre(660, 120, y: 212), Fit = Fit.Stretch, Entrance = Loom },
                dust,
                box,
            },
        };
        // The title and the hint stay outside the ground node, so Dip does not move them.
        Children.Add([ground, title, hint.Showing(LootCaptions.TapToOpen)]);
    }

    public void Fall(string kind, string name)
    {
        (under.Path, lid.Path, title.Text) = (BoxKinds.Picture(kind) + "_under", BoxKinds.Picture(kind) + "_top", name);
        box.Play(FallBoxAnim);
    }

    public void Land()
    {
        // Plays on the parent of the box, so the box sinks with the island while its own fall
        // motion carries on.
        ground.Play(Dip);
        dust.Play();
    }

    public void Open()
    {
        box.Play(BoxSitAnim);
        lid.Play(TopOfBoxAnim);
        light.Play(SmokeForBox);
        title.Play(Motions.FadeOut);
        hint.Active = false;
    }
}
