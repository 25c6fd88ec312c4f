namespace Zorblers.Game.Progression;

/// <summary>A milestone of the trophy road. Its boxes open over the list, which stays where it is.</summary>
public sealed class DemoCell : MilestoneCell
{
    protected override float HaloOpacity => 0.2f;

    protected override bool BoxSounds => Row != 1;
}
