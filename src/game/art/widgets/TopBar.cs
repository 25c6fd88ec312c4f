namespace Zorblers.Game.Art;

/// <summary>The top of a screen: the way back at the left, the title, and the balances that matter there at the right.</summary>
public sealed class TopBar : Node
{
    /// <summary>The room that the bar takes; a screen's content begins below it.</summary>
    public const float Height = 136;

    /// <summary>A bar whose way back loads a scene.</summary>
    public TopBar(string backScene, params Currency[] wallet)
        : this(new LoadScene(backScene) { openscene = false }, wallet)
    {
    }

    /// <summary>A bar whose way back carries the given script, or none when its screen binds <see cref="Back"/> itself.</summary>
    public TopBar(ButtonScript? back, params Currency[] wallet)
    {
        (At, Docked) = (Place.TopBand(Height), Edges.TopBar);
        Back.Scripts.Add(back);
        Extras.Children.Add([Title, .. wallet.Select(currency => new WalletPill(currency))]);
        Children.Add([Back, Extras]);
    }

    public IconButton Back { get; } = new("icons/back", Theme.Blue) { Name = "back", At = Place.TopLeft(120, 92, Theme.Margin, 20), IsWayBack = true };

    public Label Title { get; } = new() { FontSize = Theme.Text.Heading, Align = Align.Start };

    /// <summary>The row of the title and the balances; a screen may append things of a fixed width.</summary>
    public Row Extras { get; } = new() { At = Place.TopBand(92, 18).Inset(172, 0, Theme.Margin, 0), Gap = 22, Entrance = Motions.FromTop };
}
