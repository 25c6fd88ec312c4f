namespace Zorblers.Engine;

/// <summary>Scrolls a fixed arrangement: put it in <c>Content = { Children = { ... } }</c>.</summary>
public class ScrollView : Scroller
{
    /// <summary>The content's length along the axis, in design pixels.</summary>
    public required float Length { get; set; }

    /// <inheritdoc/>
    protected override float ContentLength => Length;
}
