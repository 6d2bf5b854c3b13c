using SkiaSharp;

namespace Splinter.Engine.Graphics;

/// <summary>A still picture of a tree of meshes, with sun and shadows but no perspective. It needs no window, and suits icons.</summary>
public sealed class ModelPhoto
{
    /// <summary>How far behind the sunlit surface a point must lie to be in its shadow, in pixels of the shadow's own picture.</summary>
    private const float ShadowBias = 2;

    /// <summary>A picture is drawn this many times as large and then shrunk, for smooth edges.</summary>
    private const int Oversampling = 2;

    private static readonly Lighting Light = Lighting.Sunny;
    private static readonly Vector3 ToSun = Vector3.Normalize(Light.ToSun);

    private readonly List<(Mesh Mesh, Material[] Materials, Matrix4x4 World)> _parts;
    private readonly Matrix4x4 _view;

    /// <summary>The view is that of a camera turned by these degrees. Once made, the picture can be taken on any thread.</summary>
    public ModelPhoto(SceneObject model, float pitch, float yaw)
    {
        _view = Matrix4x4.CreateLookTo(Vector3.Zero, Vector3.Transform(Vector3.UnitZ, Maths.Euler(pitch, yaw, 0)), Vector3.UnitY);
        _parts = model.FindAllInChildren<MeshRenderer>(includeInactive: true).ConvertAll(part => (part.Mesh, part.Materials, part.SceneObject.WorldMatrix));
    }

    /// <summary>All of the model, as large as fits a square of <paramref name="side"/> pixels, on a clear ground.</summary>
    public SKImage Whole(int side)
    {
        var seen = Bounds.Of(_parts.SelectMany(part => part.Mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position, part.World * _view))));
        Matrix4x4.Invert(_view, out var toWorld);
        return Around(Vector3.Transform(seen.Center, toWorld), MathF.Max(seen.Size.X, seen.Size.Y), side);
    }

    /// <summary>A square of <paramref name="width"/> world units with a point in its middle.</summary>
    public SKImage Around(Vector3 middle, float width, int side)
    {
        var drawnSide = side * Oversampling;
        var fromSun = new DepthPicture(Matrix4x4.CreateLookTo(Vector3.Zero, -ToSun, Vector3.UnitY), middle, 2 * width, drawnSide);
        foreach (var face in _parts.SelectMany(FacesOf))
            fromSun.Draw(face);

        using var bitmap = new SKBitmap(drawnSide, drawnSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Empty);
        var picture = new DepthPicture(_view, middle, width, drawnSide);
        Action<Face, int, Vector2> paint = (face, pixel, weights) =>
        {
            var point = face.At(weights);
            var color = face.ColorAt(point) * LightAt(point, fromSun);
            ReadOnlySpan<byte> rgba = [Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), byte.MaxValue];
            rgba.CopyTo(bitmap.GetPixelSpan()[(pixel * 4)..]);
        };
        foreach (var face in _parts.SelectMany(FacesOf))
            picture.Draw(face, paint);

        using var shrunk = bitmap.Resize(new SKSizeI(side, side), new SKSamplingOptions(SKFilterMode.Linear));
        return SKImage.FromBitmap(shrunk);
    }

    private static IEnumerable<Face> FacesOf((Mesh, Material[], Matrix4x4) part)
    {
        var (mesh, materials, world) = part;
        foreach (var (slot, indices) in mesh.Parts.Index())
        {
            var material = materials[Math.Min(slot, materials.Length - 1)];
            using var texture = material.Texture?.Paint();
            for (var i = 0; i < indices.Length; i += 3)
                yield return new Face(Placed(indices[i]), Placed(indices[i + 1]), Placed(indices[i + 2]), material, texture);
        }

        Vertex Placed(int index)
        {
            var vertex = mesh.Vertices[index];
            return vertex with { Position = Vector3.Transform(vertex.Position, world), Normal = Vector3.TransformNormal(vertex.Normal, world) };
        }
    }

    /// <summary>The two bands of sunlight that the window draws.</summary>
    private static Color LightAt(Vertex point, DepthPicture fromSun)
    {
        var facing = Vector3.Dot(Vector3.Normalize(point.Normal), ToSun);
        var sun = fromSun.Hides(point.Position, ShadowBias / MathF.Max(facing, 0.2f))
            ? 0
            : 0.7f * Maths.InverseLerp(0.04f, 0.2f, facing) + 0.3f * Maths.InverseLerp(0.56f, 0.72f, facing);
        return Color.FromVector(Color.Lerp(Light.Shade, Light.Sun, sun).ToVector() * (0.93f + 0.085f * facing));
    }

    private readonly record struct Face(Vertex A, Vertex B, Vertex C, Material Material, SKBitmap? Texture)
    {
        public Vertex At(Vector2 weights) => Vertex.Lerp(A, Vertex.Lerp(B, C, weights.Y / MathF.Max(weights.X + weights.Y, 1e-6f)), weights.X + weights.Y);

        public Color ColorAt(Vertex point)
        {
            if (Texture is null)
                return point.Color * Material.Color;

            var (texel, last) = (point.Uv * Material.TextureScale * Texture.Width, Texture.Width - 1);
            return point.Color * Material.Color * Color.Hex((uint)Texture.GetPixel((int)texel.X & last, (int)texel.Y & last));
        }
    }

    /// <summary>How near the nearest face is at each pixel of a square view.</summary>
    private sealed class DepthPicture
    {
        private readonly Matrix4x4 _toPixels;
        private readonly int _side;
        private readonly float[] _nearness;

        public DepthPicture(Matrix4x4 view, Vector3 middle, float width, int side)
        {
            var scale = side / width;
            _toPixels = Matrix4x4.CreateTranslation(-middle) * view
                * Matrix4x4.CreateScale(scale, -scale, scale) * Matrix4x4.CreateTranslation(side / 2f, side / 2f, 0);
            (_side, _nearness) = (side, new float[side * side]);
            Array.Fill(_nearness, float.MinValue);
        }

        /// <summary>Whether something lies more than <paramref name="bias"/> pixels in front of a point of the world.</summary>
        public bool Hides(Vector3 point, float bias)
        {
            var at = Vector3.Transform(point, _toPixels);
            return at.X >= 0 && at.Y >= 0 && at.X < _side && at.Y < _side && _nearness[(int)at.Y * _side + (int)at.X] > at.Z + bias;
        }

        /// <param name="paint">Called with each pixel at which the face is the nearest so far, and its weights there.</param>
        public void Draw(Face face, Action<Face, int, Vector2>? paint = null)
        {
            var (a, b, c) = (ToPixels(face.A), ToPixels(face.B), ToPixels(face.C));
            var from = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
            var to = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new Vector3(_side - 1));
            for (var y = (int)from.Y; y <= to.Y; y++)
            {
                for (var x = (int)from.X; x <= to.X; x++)
                {
                    var weights = Weights((a, b, c), x, y);
                    var (nearness, pixel) = (a.Z + weights.X * (b.Z - a.Z) + weights.Y * (c.Z - a.Z), y * _side + x);
                    if (weights is { X: >= 0, Y: >= 0 } && weights.X + weights.Y <= 1 && nearness > _nearness[pixel])
                    {
                        _nearness[pixel] = nearness;
                        paint?.Invoke(face, pixel, weights);
                    }
                }
            }
        }

        /// <summary>The shares of the second and third corners at the middle of a pixel.</summary>
        private static Vector2 Weights((Vector3 A, Vector3 B, Vector3 C) corners, int x, int y)
        {
            var (u, v, p) = (corners.B - corners.A, corners.C - corners.A, new Vector2(x + 0.5f - corners.A.X, y + 0.5f - corners.A.Y));
            return new Vector2(p.X * v.Y - p.Y * v.X, u.X * p.Y - u.Y * p.X) / (u.X * v.Y - u.Y * v.X);
        }

        private Vector3 ToPixels(Vertex vertex) => Vector3.Transform(vertex.Position, _toPixels);
    }
}
