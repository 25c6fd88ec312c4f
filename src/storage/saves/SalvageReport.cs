namespace Zorblers.Storage;

/// <summary>What became of a damaged save file.</summary>
/// <param name="Cause">The first sign of damage, for the log.</param>
/// <param name="CarriedOver">The number of values in the new pair.</param>
/// <param name="KeptFiles">The full paths under which the damaged files are kept.</param>
public sealed record SalvageReport(string Cause, int CarriedOver, IReadOnlyList<string> KeptFiles);
