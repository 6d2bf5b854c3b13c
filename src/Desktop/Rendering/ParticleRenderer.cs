/*
 * Turns the live particles into textured quads and sends them through Raylib's batch with the
 * camera's matrices. The shapes share one atlas, painted by PaintAtlas and uploaded by the store
 * at first use, so the texture need not change between particle systems. Draw swaps in its own
 * matrices and blend mode, lets Add queue four vertices per particle, then flushes and puts the
 * matrices back.
 */
using Raylib_cs;
using SkiaSharp;
using Splinter.Engine.Graphics;
using Color = Splinter.Engine.Color;

namespace Splinter.Desktop.Rendering;

/// <summary>Draws all particles as one batch of squares that face the camera.</summary>
internal sealed class ParticleRenderer(GpuStore store)
{
    /// <summary>A streak is longer than wide by the way it flies in this time.</summary>
    public const float StreakSeconds = 0.07f;

    /// <summary>
    /// Cells per row and per column of the atlas. A shape's number is its cell, so 4 leaves room
    /// for the numbers 0 to 15.
    /// </summary>
    private const int Columns = 4;

    private static readonly Texture Atlas = new(256, PaintAtlas);

    public void Draw(Camera camera)
    {
        var (right, up) = (-camera.SceneObject.Right, camera.SceneObject.Up);
        var (projection, view) = (Rlgl.GetMatrixProjection(), Rlgl.GetMatrixModelview());
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(camera.Projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(camera.View));
        // Fits the colours from Add, which are already multiplied by their alpha.
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.SetTexture(store.Get(Atlas));
        Rlgl.Begin(DrawMode.Quads);
        for (var s = 0; s < ParticleSystem.Active.Count; s++)
        {
            var system = ParticleSystem.Active[s];
            for (var i = 0; i < system.Count; i++)
                Add(system[i], system.Shape, right, up);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DrawRenderBatchActive();
        // Queued vertices are transformed by the matrices in force when the batch is drawn, so the
        // old ones may return only after the flush.
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(view);
    }

    private static void Add(Particle particle, ParticleShape shape, Vector3 right, Vector3 up)
    {
        var (way, length) = (Outline.Direction(particle.Angle), particle.Size);
        var flight = new Vector2(Vector3.Dot(particle.Velocity, right), Vector3.Dot(particle.Velocity, up));
        // Only motion across the view stretches a streak: size 0.2 at 10 units a second gives a
        // length of 0.9. Without such motion it keeps its angle, since normalising a zero vector
        // gives NaN.
        if (shape == ParticleShape.Streak && flight != Vector2.Zero)
            (way, length) = (Vector2.Normalize(flight), particle.Size + flight.Length() * StreakSeconds);

        // Both vectors are half sides at right angles to each other, so the corners at -1 and 1
        // span the full length and width.
        var along = (right * way.X + up * way.Y) * (length / 2);
        var across = (up * way.X - right * way.Y) * (particle.Size / 2);
        var (r, g, b, a) = particle.Color;
        Rlgl.Color4ub(Color.ToByte(r * a), Color.ToByte(g * a), Color.ToByte(b * a), Color.ToByte(a));
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(-1, -1), (1, -1), (1, 1), (-1, 1)])
        {
            var corner = particle.Position + along * x + across * y;
            // Shape 6 sits in column 2 of row 1, so U runs from 0.5 to 0.75 and V from 0.25 to
            // 0.5. V falls as y grows because the rows of the painted picture run downwards.
            Rlgl.TexCoord2f(((int)shape % Columns + (1 + x) / 2f) / Columns, ((int)shape / Columns + (1 - y) / 2f) / Columns);
            Rlgl.Vertex3f(corner.X, corner.Y, corner.Z);
        }
    }

    private static void PaintAtlas(SKCanvas canvas)
    {
        foreach (var shape in Enum.GetValues<ParticleShape>())
        {
            canvas.Save();
            canvas.Scale(1f / Columns);
            canvas.Translate((int)shape % Columns + 0.5f, (int)shape / Columns + 0.5f);
            // A radius of 0.45 in a cell of width 1 leaves a gap at the edges, so that filtering
            // picks up less of the neighbouring shapes.
            canvas.Scale(0.45f);
            PaintShape(canvas, shape);
            canvas.Restore();
        }
    }

    /// <summary>In white, within a circle of radius 1.</summary>
    private static void PaintShape(SKCanvas canvas, ParticleShape shape)
    {
        switch (shape)
        {
            case ParticleShape.Chip:
                canvas.Polygon(Outline.Rounded(1.7f, 1.1f, 0.2f), Color.White);
                canvas.Rect(-0.8f, 0.2f, 1.6f, 0.3f, 0xD8D8D8);
                break;
            case ParticleShape.Puff:
                for (var i = 0; i < 5; i++)
                    canvas.Circle(Outline.Direction(72 * i) * 0.48f, i % 2 == 0 ? 0.5f : 0.42f, 0xEEEEEE);
                canvas.Circle(new Vector2(-0.08f), 0.62f, Color.White);
                break;
            case ParticleShape.Sparkle:
                canvas.Polygon(Outline.Star(4, 1, 0.3f), Color.White);
                break;
            case ParticleShape.Star:
                canvas.Polygon(Outline.Star(5, 1, 0.52f), Color.White);
                break;
            case ParticleShape.Ring:
                canvas.Ring(Outline.Circle(0.92f, 40), 0.13f, Color.White);
                break;
            case ParticleShape.Glow:
                // Sixteen discs shrink from radius 1 to about 0.12 while their alpha rises from
                // 0.02 to 0.29; stacked up, they fade smoothly from the centre outwards.
                for (var i = 0; i < 16; i++)
                    canvas.Circle(Vector2.Zero, 1 - i / 17f, Color.White.WithAlpha(0.02f + i * 0.018f));
                break;
            default:
                canvas.Circle(Vector2.Zero, 1, Color.White);
                break;
        }
    }
}
