namespace Zorblers.Engine;

/// <summary>How a picture takes to a rectangle of another shape.</summary>
public enum Fit
{
    /// <summary>As large as fits inside, centred.</summary>
    Contain,

    /// <summary>As small as covers it, centred and cut at two of its edges, so that only what is seen is made.</summary>
    Cover,

    /// <summary>Pulled to the rectangle's shape: for glows and gradients.</summary>
    Stretch,
}
