namespace Zorblers.Game.Progression;

/// <summary>The number of a tier in a hexagon.</summary>
public sealed class TierDot : Picture
{
    public const string Reached = "ZorblPass/doneNumber";
    public const string Ahead = "ZorblPass/not_done_item";
    public const string Golden = "ZorblPass/mainmenudonedot";

    /// <summary>The dot's size on a track.</summary>
    public const float Side = 104;

    /// <summary>From the dot's middle to its outline, where a <see cref="TierLine"/> ends.</summary>
    public const float Reach = 42;

    public TierDot()
        : base(Ahead) => Children.Add(Label);

    public Label Label { get; } = new() { At = Place.Share(0.2f, 0.2f, 0.8f, 0.8f), FontSize = Theme.Text.Large };

    public void Show(bool reached) => (Path, Label.Colour) = reached ? (Reached, SKColors.White) : (Ahead, Theme.Mist);
}
