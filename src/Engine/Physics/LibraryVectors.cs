using LibraryVector = nkast.Aether.Physics2D.Common.Vector2;

namespace AyahExpress.Engine.Physics;

/// <summary>The physics library has a vector type of its own.</summary>
internal static class LibraryVectors
{
    public static LibraryVector ToLibrary(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToOurs(this LibraryVector vector) => new(vector.X, vector.Y);
}
