namespace Zorblers.Game.App;

/// <summary>A cell of an icon grid.</summary>
public abstract class IconCell : Button
{
    /// <summary>The overlay of an icon that the player cannot use yet.</summary>
    public static readonly SKColor Dimmed = new(0, 0, 0, 200);

    private readonly Node frame = new Box(Theme.Cream) { At = Place.Fill.Inset(-6), Radius = 38 };
    private readonly Node tick = new Picture("icons/check") { At = Place.BottomRight(60, 60, -10, -8), Entrance = Motions.Pop };
    private readonly Node padlock = new Picture("icons/lock") { At = Place.BottomRight(40, 40, 6, 6) };

    protected IconCell()
    {
        Children.Add([frame, Image, Ptotector, padlock, tick]);
        OnPress = TaskOnClick;
    }

    public Picture Image { get; } = new();

    /// <summary>The overlay that dims the icon.</summary>
    public Box Ptotector { get; } = new(SKColors.Transparent) { At = Place.Fill.Inset(3), Radius = 28 };

    /// <summary>Told the icon that the player has picked.</summary>
    public required Action<string> Picked { get; init; }

    public void Show(string icon, bool usable, bool chosen)
    {
        Image.Path = Name = icon;
        Ptotector.Colour = usable ? SKColors.Transparent : Dimmed;
        (padlock.Active, frame.Active, tick.Active) = (!usable, chosen, chosen);
    }

    /// <summary>Picks the icon unless it is dimmed.</summary>
    public void TaskOnClick()
    {
        if (Ptotector.Colour != Dimmed)
        {
            Picked(Name);
        }
    }
}

/// <summary>A cell of the profile's grid.</summary>
public sealed class CellViewsHolder : IconCell;

/// <summary>A cell of the older picker.</summary>
public sealed class ZorblersCellViewsHolder : IconCell;
