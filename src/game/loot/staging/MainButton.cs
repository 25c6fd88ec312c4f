namespace Zorblers.Game.Loot;

/// <summary>The whole window as the one button of a box, a drop or a reveal. Escape presses it, and it says when a tap would continue.</summary>
public sealed class MainButton : Button
{
    private static readonly Motion Invite = Motions.FadeIn.After(0.45f).Then(Motions.Pulse);

    private readonly Node hint;

    public MainButton()
    {
        (Name, At, Springs, IsWayBack) = ("main", Place.Screen, false, true);
        var caption = new Label { FontSize = Theme.Text.Large }.Showing(LootCaptions.TapToContinue);
        Children.Add(hint = new() { At = Place.Bottom(900, 60, y: 30), Entrance = Invite, Children = { caption } });
    }

    /// <summary>False while the scene itself tells the player to tap.</summary>
    public bool Hints { get; set; } = true;

    protected override void Arranged() => hint.Active = Enabled && Hints;
}
