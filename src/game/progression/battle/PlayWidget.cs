/*
 * Lays out the two menu buttons that lead to the mode chooser and to the battle. Each loads its
 * scene through a LoadScene script, and the labels and icon are exposed so that the menu can fill
 * them.
 */
namespace Zorblers.Game.Progression;

/// <summary>The main menu's mode button and play button. The menu's controller fills their captions.</summary>
internal sealed class PlayWidget : Row
{
    /// <summary>
    /// Rests for 2.4 seconds, swells to 1.07 in 0.18 and settles back in 0.3, so the play caption
    /// pulses every 2.88 seconds.
    /// </summary>
    private static readonly Motion Beckon = new Motion().Scale(1).Wait(2.4f).To(1.07f, 0.18f).To(1, 0.3f, Ease.Back).Loop();

    public PlayWidget()
    {
        (Gap, Entrance) = (Theme.Gap, Motions.Rise.After(0.1f));
        Children.Add(new PanelButton(Theme.Blue)
        {
            Name = SceneNames.Modes,
            Face = { Radius = Theme.Pill },
            Children = { ModeIcon, ModesCaption, ModeName },
            Scripts = { new LoadScene(SceneNames.Modes), new Click { button = ModeIcon } },
        });
        Children.Add(new PanelButton(Theme.Green)
        {
            Name = SceneNames.Battle,
            Face = { Radius = Theme.Pill },
            Children = { PlayCaption },
            Scripts = { new LoadScene(SceneNames.Battle) },
        });
    }

    public Label PlayCaption { get; } = new() { At = Place.Fill.Inset(44, 8, 44, 20), FontSize = Theme.Text.Title, Motion = Beckon };

    /// <summary>
    /// The left inset of 132 clears the mode icon, which ends at 20 + 100 = 120.
    /// </summary>
    public Label ModesCaption { get; } = new() { At = Place.MiddleBand(30, -28).Inset(132, 0, 36, 0), FontSize = Theme.Text.Small, Colour = Theme.Mist, Align = Align.Start };

    public Label ModeName { get; } = new() { At = Place.MiddleBand(46, 10).Inset(132, 0, 28, 0), FontSize = Theme.Text.Large, Align = Align.Start };

    public Picture ModeIcon { get; } = new() { At = Place.Left(100, 100, 20, -5) };
}
