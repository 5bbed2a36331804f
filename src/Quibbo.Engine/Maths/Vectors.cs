namespace Quibbo.Engine;

/// <summary>What <see cref="Vector2"/> lacks for a game.</summary>
public static class Vectors
{
    extension(Vector2 vector)
    {
        /// <summary>The same direction at length 1; zero stays zero.</summary>
        public Vector2 Normalized() => vector.Length() is > 1e-6f and var length ? vector / length : Vector2.Zero;

        /// <summary>Degrees from +x, from -180 to 180; 0 for zero.</summary>
        public float Angle() => vector == Vector2.Zero ? 0 : MathF.Atan2(vector.Y, vector.X) * Maths.DegreesPerRadian;

        public Vector2 Rotated(float degrees)
        {
            var (cos, sin) = Maths.Direction(degrees);
            return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
        }

        /// <summary>A quarter turn counter-clockwise.</summary>
        public Vector2 Perpendicular() => new(-vector.Y, vector.X);

        public Vector2 LimitedTo(float length) => vector.Length() > length ? vector.Normalized() * length : vector;

        public void Deconstruct(out float x, out float y) => (x, y) = (vector.X, vector.Y);
    }
}
