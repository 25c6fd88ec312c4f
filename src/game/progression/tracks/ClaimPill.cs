namespace Zorblers.Game.Progression;

/// <summary>Marks a reward that a tap would pay now.</summary>
public sealed class ClaimPill : Panel
{
    public ClaimPill(float fontSize)
    {
        (Colour, Radius, Motion) = (Theme.Green, Theme.Pill, Motions.Pulse);
        Children.Add(new Label { At = Place.Fill.Inset(18, 2, 18, 8), FontSize = fontSize }.ShowingUpper(RoadCaptions.Claim));
    }
}
