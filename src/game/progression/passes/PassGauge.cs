namespace Zorblers.Game.Progression;

/// <summary>A player's place in a pass, as a menu tile or a screen's header shows it.</summary>
/// <param name="Sign">Shows what has piled up beyond the last tier.</param>
/// <param name="count">How many of it.</param>
public sealed record PassGauge(Panel panel, TierDot dot, Bar progressSlider, Picture Sign, CountDot count)
{
    public Label progressTEXT => progressSlider.Label;

    /// <summary>Lays a gauge into a tile of the main menu.</summary>
    public static PassGauge On(MenuTile tile, string sign)
    {
        tile.Bar.At = tile.Bar.At.Inset(0, 0, 44, 0);
        return Add(tile, tile.Face, tile.Bar, new() { At = Place.Right(64, 64, 12, 20) }, new(sign) { At = Place.TopLeft(60, 60, -8, -16) });
    }

    /// <summary>Appends a gauge and some balances to the top of a screen, after its title.</summary>
    public static PassGauge On(TopBar top, string sign, params Currency[] wallet)
    {
        var bar = new Bar(Theme.Teal) { At = Place.MiddleBand(42, -3).Inset(72, 0, 58, 0) };
        var token = new Picture("icons/token") { At = Place.Left(84, 84, -6, -3) };
        var panel = new Panel { At = Place.Centre(520, 76), Radius = Theme.LargeRadius, Children = { bar, token } };
        top.Extras.Children.Add([new Node { At = Place.LeftBand(560), Children = { panel } }, .. wallet.Select(currency => new WalletPill(currency))]);
        return Add(panel, panel, bar, new() { At = Place.Right(100, 100, -20, -2), Path = TierDot.Reached }, new(sign) { At = Place.Left(84, 84, -110) });
    }

    public void Show(int progress, int goal) => (progressTEXT.Text, progressSlider.Value) = ($"{progress.ToText()}/{goal.ToText()}", (float)progress / goal);

    /// <summary>Turns the gauge yellow while something waits to be claimed.</summary>
    public void Light(bool claimable)
    {
        (panel.Colour, progressSlider.Colour, dot.Path) = claimable ? (Theme.Gold, Theme.Green, TierDot.Golden) : (Theme.Blue, Theme.Teal, TierDot.Ahead);
        dot.Motion = claimable ? Motions.Pulse : null;
    }

    private static PassGauge Add(Node holder, Panel panel, Bar bar, TierDot dot, Picture sign)
    {
        sign.Active = false;
        sign.Children.Add(new CountDot { At = Place.TopRight(48, 48, -30, -2) }.As(out var count));
        holder.Children.Add([dot, sign]);
        return new(panel, dot, bar, sign, count);
    }
}
