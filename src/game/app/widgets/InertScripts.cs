namespace Zorblers.Game.App;

/// <summary>A rate button's press that does nothing; <c>RateApp</c> does the rating.</summary>
public sealed class RateScript : ButtonScript
{
    public override void ButtonClick()
    {
    }
}

/// <summary>Marks where a banner advertisement would go. None is ever requested.</summary>
public sealed class Banner : GameScript;

/// <summary>Marks a sound meant to last across a scene load. It is given no clip, so it plays nothing.</summary>
public sealed class CrossScene : GameScript;
