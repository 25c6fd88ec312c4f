namespace Zorblers.Game.Loot;

/// <summary>The whole window as the one button of a box, a drop or a reveal. Escape presses it, and it says when a tap would continue.</summary>
public sealed class MainButton : Button
{
    private static readonly Motion Invite = Motions.FadeIn.After(0.45f).Then(Motions.Pulse);

    private readonly Node hint;

    /// <param name="hintX">Where the hint stands, from the middle of the window.</param>
    public MainButton(float hintX = 0)
    {
        (Name, At, Springs, IsWayBack) = ("main", Place.Screen, false, true);
        var caption = new Label { At = Place.Fill.Inset(28, 2), FontSize = Theme.Text.Large }.Showing(LootCaptions.TapToContinue);
        Children.Add(hint = new Box(Theme.Veil.WithAlpha(170)) { At = Place.Bottom(560, 64, hintX, 22), Radius = Theme.Pill, Entrance = Invite, Children = { caption } });
    }

    /// <summary>False while the scene itself tells the player to tap.</summary>
    public bool Hints { get; set; } = true;

    protected override void Arranged() => hint.Active = Enabled && Hints;
}
