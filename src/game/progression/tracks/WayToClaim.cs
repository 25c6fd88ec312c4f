/*
 * Builds a green button that starts inactive; ClaimFinder.Update shows it only while a waiting
 * reward lies before the list's position, and its press jumps there.
 */
namespace Zorblers.Game.Progression;

/// <summary>The button of a <see cref="ClaimFinder"/>.</summary>
internal sealed class WayToClaim : PanelButton
{
    public WayToClaim()
        : base(Theme.Green)
    {
        (Name, Active, Entrance) = ("due", false, Motions.FromLeft.Then(Motions.Pulse));
        Children.Add(new Picture("icons/back") { At = Place.Share(0, 0.08f, 1, 0.52f) });
        Children.Add(new Label { At = Place.Share(0.07f, 0.52f, 0.93f, 0.86f), FontSize = Theme.Text.Small }.ShowingUpper(RoadCaptions.Claim));
    }
}
