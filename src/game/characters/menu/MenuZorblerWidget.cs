namespace Zorblers.Game.Characters;

internal sealed class MenuZorblerWidget : Node
{
}
