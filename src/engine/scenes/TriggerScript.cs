namespace Zorblers.Engine;

/// <summary>A script that is told when its node comes into contact with one of some other nodes.</summary>
public abstract class TriggerScript : Script
{
    private readonly HashSet<Node> touching = [];

    /// <summary>The nodes whose contacts count.</summary>
    public required IReadOnlyList<Node> Triggers { get; init; }

    /// <summary>Called on the first frame of a contact.</summary>
    protected abstract void OnTriggerEnter(Node other);

    /// <inheritdoc/>
    protected sealed override void Update()
    {
        var own = Node.ScreenBounds;
        for (var index = 0; index < Triggers.Count; index++)
        {
            var other = Triggers[index];
            if (!own.IntersectsWith(other.ScreenBounds))
            {
                touching.Remove(other);
            }
            else if (touching.Add(other))
            {
                OnTriggerEnter(other);
            }
        }
    }
}
