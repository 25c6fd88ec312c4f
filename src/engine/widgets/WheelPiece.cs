namespace Zorblers.Engine;

/// <summary>One sector of a <see cref="PrizeWheel"/>.</summary>
/// <param name="Index">Its place, clockwise from the one that starts under the pointer.</param>
/// <param name="Chance">Its weight among the pieces of its wheel.</param>
/// <param name="Label">What the game knows it by.</param>
/// <param name="Amount">How much it stands for.</param>
public sealed record WheelPiece(int Index, float Chance, string Label, int Amount);
