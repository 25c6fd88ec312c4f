/*
 * Turns System.Numerics transforms into Skia matrices.
 */
namespace Zorblers.Engine;

internal static class MatrixExtensions
{
    /// <summary>
    /// Transposes, as M21 carries y into x, which is Skia's SkewX.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 matrix) => new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);
}
