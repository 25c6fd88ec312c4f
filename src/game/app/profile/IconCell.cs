namespace Zorblers.Game.App;

/// <summary>A cell of an icon grid.</summary>
public abstract class IconCell : Button
{
    // An icon that the player cannot use yet is drawn this dark, in one pass, however many fill a tall window.
    private static readonly SKColor Dimmed = new(55, 55, 55);

    private readonly Node frame = new Box(Theme.Cream) { At = Place.Fill.Inset(-6), Radius = 38 };
    private readonly Node tick = new Picture("icons/check") { At = Place.BottomRight(60, 60, -10, -8), Entrance = Motions.Pop };
    private readonly Node padlock = new Picture("icons/lock") { At = Place.BottomRight(40, 40, 6, 6) };

    protected IconCell()
    {
        Children.Add([frame, Image, padlock, tick]);
        OnPress = TaskOnClick;
    }

    public Picture Image { get; } = new();

    /// <summary>Told the icon that the player has picked.</summary>
    public required Action<string> Picked { get; init; }

    public void Show(string icon, bool usable, bool chosen)
    {
        Image.Path = Name = icon;
        Image.Tint = usable ? SKColors.White : Dimmed;
        (padlock.Active, frame.Active, tick.Active) = (!usable, chosen, chosen);
    }

    /// <summary>Picks the icon unless it is dimmed.</summary>
    public void TaskOnClick()
    {
        if (Image.Tint != Dimmed)
        {
            Picked(Name);
        }
    }
}

/// <summary>A cell of the profile's grid.</summary>
public sealed class CellViewsHolder : IconCell;

/// <summary>A cell of the older picker.</summary>
public sealed class ZorblersCellViewsHolder : IconCell;
