using Zorblers.Game.Characters;

namespace Zorblers.Game.App;

/// <summary>Makes the selected character as large as the room between the rank and the battle buttons allows.</summary>
internal sealed class MenuCentre : Node
{
    // The island hangs on below the feet, behind the buttons.
    private const float FeetShare = 0.58f;
    private const float Aspect = 14f / 15;

    private readonly MenuZorblerWidget character = new();

    public MenuCentre() => Children.Add(character);

    protected override void Arranged()
    {
        var height = MathF.Round(Math.Min(Size.Y / FeetShare, Size.X / Aspect));
        character.At = Place.Top(height * Aspect, height, y: (Size.Y - (height * FeetShare)) / 2);
    }
}
