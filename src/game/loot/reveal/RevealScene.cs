/*
 * Builds the reveal view and attaches the controller that starts it.
 */
namespace Zorblers.Game.Loot;

internal static class RevealScene
{
    public static Node Build() => new RevealView().As(out var reveal).With(new NewZorblerOpeningController { reveal = reveal });
}
