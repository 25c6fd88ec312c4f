/*
 * Builds the left column of the review screen, from the name and rarity down to the skins and shop
 * buttons. The constructor arranges the nodes and sets the captions that are the same for every
 * character. ReviewInit.Introduce later writes the name, rarity and description, while ReviewScene
 * and ReviewInit.StartLooks wire the presses of Skins and Shop.
 */
namespace Zorblers.Game.Characters;

/// <summary>Who the reviewed character is, and the ways to its mastery and its looks.</summary>
public sealed class IdentityColumn : Column
{
    /// <summary>
    /// Property initialisers run before this body, so the nodes declared below already exist when
    /// they are added here.
    /// </summary>
    public IdentityColumn()
    {
        (Gap, Entrance) = (Theme.Gap, Motions.FromLeft);
        RarityPanel.Children.Add(
        [
            NameText,
            new Panel { At = Place.BottomBand(56, 32).Inset(36, 0), Style = PanelStyle.Well, Radius = Theme.Pill, Children = { RarityText } },
        ]);
        Mastery.Children.Add(
        [
            MasteryBadge,
            new Label { At = Place.Fill.Inset(180, 10, 90, 20), FontSize = Theme.Text.Large }.ShowingUpper(CharacterCaptions.Mastery),
            new Picture("icons/arrow") { At = Place.Right(56, 56, 26, -5) },
        ]);
        Mastery.Scripts.Add(new Click { button = MasteryBadge });
        Skins.Caption.ShowingUpper(TextKeys.Skins);
        Shop.Caption.ShowingUpper(TextKeys.Shop);
        Children.Add(
        [
            RarityPanel,
            new Panel { Style = PanelStyle.Well, Children = { Description } },
            Mastery,
            new Row { At = Place.TopBand(116), Gap = Theme.Gap, Children = { Skins, Shop } },
        ]);
    }

    /// <summary>
    /// Introduce sets its colour from the character's rarity.
    /// </summary>
    public Panel RarityPanel { get; } = new() { At = Place.TopBand(206), Glow = SKColors.White.WithAlpha(70) };

    public Label NameText { get; } = new() { At = Place.TopBand(88, 22).Inset(24, 0), FontSize = Theme.Text.Title };

    public Label RarityText { get; } = new() { At = Place.Fill.Inset(22, 4) };

    public Label Description { get; } = new() { At = Place.Fill.Inset(28, 20), Lines = 11 };

    public PanelButton Mastery { get; } = new(Theme.Purple) { Name = "mastery", At = Place.TopBand(150) };

    public MasteryBadge MasteryBadge { get; } = new() { At = Place.Left(150, 150, 20, -10) };

    public TextButton Skins { get; } = new(Theme.Blue, "icons/looks") { Name = "skins", Caption = { FontSize = Theme.Text.Body } };

    /// <summary>
    /// LookChanged keeps it grey and disabled unless skinposition is 1 and the player lacks the
    /// featured look.
    /// </summary>
    public TextButton Shop { get; } = new(Theme.Blue, "icons/shop") { Name = "shop", Caption = { FontSize = Theme.Text.Body } };
}
