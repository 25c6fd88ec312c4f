using System.Xml.Linq;

namespace Zorblers.Game.Art;

/// <summary>The gadget and star-power emblems: a character's own motif on the badge that all of its kind share.</summary>
public sealed class EmblemPictures : IPictureSource
{
    // A motif is 100 units wide and a badge 128.
    private const string Centred = "translate(14 14)";

    private static readonly XNamespace SvgNames = "http://www.w3.org/2000/svg";

    private readonly Dictionary<string, (string Badge, string Motif)> emblems =
        Emblems("gadgets", GadgetPath).Concat(Emblems("stars", StarPowerPath)).ToDictionary();

    public IEnumerable<string> Paths => emblems.Keys;

    /// <summary>The path of a character's gadget emblem.</summary>
    public static string GadgetPath(string id) => $"gadgets/{id}_gadget";

    /// <summary>The path of a character's star-power emblem.</summary>
    public static string StarPowerPath(string id) => $"starPower/{id}_star";

    public bool Has(string path) => emblems.ContainsKey(path);

    public string Svg(string path)
    {
        var badge = Read(emblems[path].Badge);
        var motif = Read(emblems[path].Motif);

        // Every element costs parsing time, so an emblem carries only the paints that it uses.
        var fills = motif.Descendants().Attributes("fill").Select(fill => fill.Value).ToHashSet();
        var paints = Read("emblems/paints.svg").Elements().Elements().Where(paint => fills.Contains($"url(#{paint.Attribute("id")?.Value})"));

        badge.Add(new XElement(SvgNames + "defs", paints), new XElement(SvgNames + "g", new XAttribute("transform", Centred), motif.Elements()));
        return badge.ToString(SaveOptions.DisableFormatting);
    }

    private static IEnumerable<(string Path, (string Badge, string Motif) Files)> Emblems(string kind, Func<string, string> pathOf) =>
        ContentFiles.Below($"emblems/{kind}").Select(motif => (pathOf(Path.GetFileNameWithoutExtension(motif)), ($"emblems/{kind}.svg", motif)));

    private static XElement Read(string file) => XElement.Parse(ContentFiles.ReadText(file));
}
