namespace Zorblers.Game.App;

/// <summary>The press of the profile's large icon, which does nothing: the grid beside it does the choosing.</summary>
public sealed class SelectIcon : ButtonScript
{
    public override void ButtonClick()
    {
    }
}
