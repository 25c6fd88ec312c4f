namespace Zorblers.Engine;

/// <summary>Supplies vector pictures by path. Its members are called from several threads at once.</summary>
public interface IPictureSource
{
    /// <summary>The path of every picture that this source can supply.</summary>
    IEnumerable<string> Paths { get; }

    /// <summary>Whether the path names one of this source's pictures. Cheap: nothing is drawn or parsed.</summary>
    bool Has(string path);

    /// <summary>The picture as an SVG document whose root has a <c>viewBox</c> that starts at 0 0.</summary>
    string Svg(string path);
}
