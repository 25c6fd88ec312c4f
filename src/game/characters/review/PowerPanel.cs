/*
 * Lays out the level medal with its caption above two wells, one for the gadget and one for the
 * star power. It keeps no character data of its own. ReviewInit.ShowLevel sets the medal and both
 * pictures at the start and after each upgrade, and ZorblerReviewLanguage fills the three
 * captions.
 */
namespace Zorblers.Game.Characters;

/// <summary>The reviewed character's power level, and the two slots that its levels open.</summary>
public sealed class PowerPanel : Panel
{
    public PowerPanel()
    {
        Colour = Theme.Indigo;
        Children.Add(
        [
            new Row { At = Place.TopBand(96, 16).Inset(24, 0), Gap = Theme.Gap, Children = { Medal, Caption } },
            new Row { At = Place.Fill.Inset(16, 122, 16, 24), Gap = 14, Children = { Slot(Gadget, GadgetCaption), Slot(StarPower, StarPowerCaption) } },
        ]);
    }

    public LevelMedal Medal { get; } = new(Theme.Text.Title) { At = Place.Centre(96, 96) };

    public Label Caption { get; } = new() { At = Place.LeftBand(360), FontSize = Theme.Text.Large, Hugs = true };

    public Picture Gadget { get; } = new() { At = Place.Top(112, 112, y: 8) };

    public Label GadgetCaption { get; } = SlotCaption();

    public Picture StarPower { get; } = new() { At = Place.Top(112, 112, y: 8) };

    public Label StarPowerCaption { get; } = SlotCaption();

    /// <summary>
    /// Static so that the property initialisers can call it; each call makes a new label, one for
    /// each slot.
    /// </summary>
    private static Label SlotCaption() => new() { At = Place.BottomBand(36, 6).Inset(10, 0), FontSize = Theme.Text.Small, Colour = Theme.Mist };

    private static Panel Slot(Picture picture, Label caption) => new() { Style = PanelStyle.Well, Children = { picture, caption } };
}
