namespace Kessa;

/// <summary>Small conveniences on the standard vectors.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The same direction with length 1; a vector of no length stays zero.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.Zero;
    }
}
