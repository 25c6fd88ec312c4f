/*
 * Draws a pink pill-shaped panel around one label, whose text the owner of the medal sets through
 * Level.
 */
namespace Zorblers.Game.Characters;

/// <summary>A character's power level on a disc.</summary>
public sealed class LevelMedal : Panel
{
    public LevelMedal(float fontSize)
    {
        (Style, Colour, Radius, Rim) = (PanelStyle.Flat, Theme.Pink, Theme.Pill, Theme.Pink.Towards(SKColors.White, 0.5f));
        Children.Add(Level = new() { FontSize = fontSize });
    }

    public Label Level { get; }
}
