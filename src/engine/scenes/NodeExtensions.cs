namespace Zorblers.Engine;

/// <summary>Lets a scene keep hold of a node in the middle of its one nested initialiser.</summary>
public static class NodeExtensions
{
    /// <summary>Hands the node to a variable and returns it: <c>new Label { ... }.As(out var title)</c>.</summary>
    public static T As<T>(this T node, out T variable)
        where T : Node => variable = node;

    /// <summary>Attaches scripts to the node and returns it.</summary>
    public static T With<T>(this T node, params ReadOnlySpan<Script> scripts)
        where T : Node
    {
        foreach (var script in scripts)
        {
            node.Scripts.Add(script);
        }

        return node;
    }
}
