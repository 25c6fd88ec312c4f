/*
 * Shows a count as a pulsing badge; it starts hidden, and Show sets visibility and number together
 * so that the two cannot disagree.
 */
namespace Zorblers.Game.Progression;

/// <summary>A rosette with a number, hidden at zero.</summary>
public sealed class CountDot : Picture
{
    public CountDot()
        : base("count_point")
    {
        Children.Add(Label);
        (Motion, Active) = (Motions.Pulse, false);
    }

    public Label Label { get; } = new() { At = Place.Share(0.17f, 0.14f, 0.83f, 0.84f), FontSize = Theme.Text.Large };

    public void Show(int count) => (Active, Label.Text) = (count != 0, count.ToText());
}
