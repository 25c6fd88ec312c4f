using System.Collections.Immutable;
using System.Runtime.CompilerServices;

namespace Zorblers.Engine;

/// <summary>
/// A named animation state: tracks of keys that run side by side. It is immutable, so one static field serves any
/// number of nodes, and it takes its name from that field:
/// <code>static readonly Motion Drop = new Motion().Y(-900).To(0, 0.4f, Ease.In).Opacity(0).To(1, 0.1f);</code>
/// A property method begins a track at time 0, from the given value or else from the node's present one;
/// <see cref="To"/> and <see cref="Wait"/> extend the track begun last.
/// </summary>
public sealed record Motion
{
    /// <summary>Makes a state that moves nothing yet.</summary>
    public Motion([CallerMemberName] string name = "") => Name = name;

    /// <summary>The state's name.</summary>
    public string Name { get; init; }

    /// <summary>The seconds that the longest track takes.</summary>
    public float Duration { get; private init; }

    internal ImmutableArray<MotionTrack> Tracks { get; private init; } = [];

    internal float Delay { get; private init; }

    internal bool Loops { get; private init; }

    internal Motion? Next { get; private init; }

    /// <summary>Begins a track of the rightward offset.</summary>
    public Motion X(float? from = null) => Begin(from, node => node.Offset.X, (node, x) => node.Offset = node.Offset with { X = x });

    /// <summary>Begins a track of the downward offset.</summary>
    public Motion Y(float? from = null) => Begin(from, node => node.Offset.Y, (node, y) => node.Offset = node.Offset with { Y = y });

    /// <summary>Begins a track of the scale in both directions.</summary>
    public Motion Scale(float? from = null) => Begin(from, node => node.Scale.X, (node, scale) => node.Scale = new(scale), Vector2.One);

    /// <summary>Begins a track of the horizontal scale.</summary>
    public Motion ScaleX(float? from = null) => Begin(from, node => node.Scale.X, (node, x) => node.Scale = node.Scale with { X = x }, Vector2.UnitX);

    /// <summary>Begins a track of the vertical scale.</summary>
    public Motion ScaleY(float? from = null) => Begin(from, node => node.Scale.Y, (node, y) => node.Scale = node.Scale with { Y = y }, Vector2.UnitY);

    /// <summary>
    /// Begins a track of <see cref="Node.Swell"/>: a magnification for a widget's pulse or bump, whose edges move no further
    /// than those of a node <see cref="Node.SwellReach"/> across, however far the window has stretched the widget.
    /// </summary>
    public Motion Swell(float? from = null) => Begin(from, node => node.Swell, (node, swell) => node.Swell = swell, Vector2.One, swells: true);

    /// <summary>Begins a track of the rotation, in degrees.</summary>
    public Motion Rotation(float? from = null) => Begin(from, node => node.Rotation, (node, degrees) => node.Rotation = degrees);

    /// <summary>Begins a track of the opacity.</summary>
    public Motion Opacity(float? from = null) => Begin(from, node => node.Opacity, (node, opacity) => node.Opacity = opacity);

    /// <summary>Begins a track of anything else, such as a bar's value or a picture's tint.</summary>
    public Motion Value<TNode>(float from, Action<TNode, float> set)
        where TNode : Node => Begin(from, _ => from, (node, value) => set((TNode)node, value));

    /// <summary>Moves the present track to a value.</summary>
    public Motion To(float value, float seconds, Ease ease = Ease.Out) => Extend(new(value, seconds, ease));

    /// <summary>Keeps the present track where it is.</summary>
    public Motion Wait(float seconds) => Extend(new(null, seconds, Ease.Linear));

    /// <summary>Starts again whenever the longest track has ended.</summary>
    public Motion Loop() => this with { Loops = true };

    /// <summary>Goes on to another state when this one has ended.</summary>
    public Motion Then(Motion next) => this with { Next = Next?.Then(next) ?? next };

    /// <summary>Stands at the first values for a while before it runs, to stagger several nodes.</summary>
    public Motion After(float seconds) => this with { Delay = seconds };

    /// <summary>The magnification, across and down, that the state reaches at most, or one where it magnifies nothing.</summary>
    internal Vector2 Fullest(Node node, IReadOnlyList<float> starts)
    {
        var fullest = Vector2.One;
        for (var index = 0; index < Tracks.Length; index++)
        {
            var track = Tracks[index];
            var highest = track.Highest(starts[index]);
            var magnified = track.Swells ? node.Tempered(highest) : highest;
            fullest = Vector2.Max(fullest, Vector2.One + ((magnified - 1) * track.Magnifies));
        }

        return fullest;
    }

    private Motion Begin(float? from, Func<Node, float> get, Action<Node, float> set, Vector2 magnifies = default, bool swells = false) =>
        this with { Tracks = Tracks.Add(new(from, get, set, []) { Magnifies = magnifies, Swells = swells }) };

    private Motion Extend(MotionTrack.Key key)
    {
        var track = Tracks[^1] with { Keys = Tracks[^1].Keys.Add(key) };
        return this with { Tracks = Tracks.SetItem(Tracks.Length - 1, track), Duration = Math.Max(Duration, track.Keys.Sum(each => each.Seconds)) };
    }
}
