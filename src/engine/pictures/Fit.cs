namespace Zorblers.Engine;

/// <summary>How a picture takes to a rectangle of another shape.</summary>
public enum Fit
{
    /// <summary>As large as fits inside, centred.</summary>
    Contain,

    /// <summary>As small as covers it, centred and reaching beyond two of its edges.</summary>
    Cover,

    /// <summary>Pulled to the rectangle's shape: for glows and gradients.</summary>
    Stretch,
}
