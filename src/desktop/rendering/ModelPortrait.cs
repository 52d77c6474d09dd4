/*
 * Renders a mesh in software at twice the asked size each way, then averages it down. Paint takes
 * a portrait from the pool or makes one, and runs Draw, Outline and Reduce in that order. They
 * share two arrays: a colour of zero means that nothing was drawn there, and Outline overwrites
 * the depths with distances, so Draw resets both for each picture. A portrait is out of the pool
 * while in use, so no two threads draw on the same one.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using Zorvane.Content;

namespace Zorvane.Desktop;

/// <summary>
/// Paints a <see cref="ModelSprite"/>: lit like the world, fitted to its box and outlined in ink. It uses neither
/// the GPU nor the app, so it can run in the middle of a frame or on another thread.
/// </summary>
public sealed class ModelPortrait
{
    /// <summary>
    /// Reduce adds up exactly four samples for a pixel, so it has to change along with this.
    /// </summary>
    const int Oversampling = 2;
    const float OutlineShare = 0.035f;

    static readonly uint Ink = Palette.Ink.Pack();

    // Three megabytes of garbage for each portrait would set off one full collection after another.
    static readonly ConcurrentBag<ModelPortrait> Spare = [];

    readonly int width;
    readonly int height;
    readonly float outline;
    readonly uint[] colors;
    readonly float[] depths;

    ModelPortrait(int width, int height)
    {
        (this.width, this.height) = (width, height);
        // In samples, not final pixels: a 128 by 128 picture is drawn at 256 by 256, where this is
        // about 9.
        outline = OutlineShare * MathF.Sqrt(width * height);
        colors = new uint[width * height];
        depths = new float[width * height];
    }

    /// <summary>Premultiplied red, green, blue and alpha bytes, top row first.</summary>
    public static byte[] Paint(ModelSprite sprite, int width, int height)
    {
        (width, height) = (width * Oversampling, height * Oversampling);
        // A spare of another size is dropped, and the new one goes into the pool in its stead.
        if (!Spare.TryTake(out var portrait) || (portrait.width, portrait.height) != (width, height))
            portrait = new ModelPortrait(width, height);
        portrait.Draw(sprite.Mesh, Euler.Rotation(sprite.Angles));
        portrait.Outline();
        byte[] pixels = portrait.Reduce();
        Spare.Add(portrait);
        return pixels;
    }

    void Draw(Mesh mesh, Quaternion turn)
    {
        Array.Clear(colors);
        Array.Fill(depths, float.MaxValue);
        // Rows count downwards, so places have their y flipped, while normals keep y upwards for
        // the lighting.
        var corners = Array.ConvertAll(mesh.Vertices, vertex => new Corner(
            Vector3.Transform(vertex.Position, turn) * new Vector3(1, -1, 1),
            Vector3.Transform(vertex.Normal, turn),
            Unpack(vertex.Color) with { W = vertex.Glow }));
        Fit(corners);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            Fill(corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);
    }

    void Fit(Corner[] corners)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var corner in corners)
            (min, max) = (Vector3.Min(min, corner.Place), Vector3.Max(max, corner.Place));

        var box = new Vector2(width, height);
        // The margin leaves space for the outline and keeps corners inside the arrays, as Fill
        // does no clipping. With 256 samples and an outline of 9, 234 are left for the model. A
        // model that is flat along one axis gives infinity there, and the other axis sets the
        // scale.
        var room = (box - new Vector2(2 * (outline + Oversampling))) / (max - min).AsVector2();
        float scale = MathF.Min(room.X, room.Y);
        foreach (ref var corner in corners.AsSpan())
            corner = corner with { Place = (corner.Place - (min + max) / 2) * scale + new Vector3(box / 2, 0) };
    }

    void Fill(in Corner a, in Corner b, in Corner c)
    {
        var origin = a.Place.AsVector2();
        var (toB, toC) = (b.Place.AsVector2() - origin, c.Place.AsVector2() - origin);
        float area = Vector2.Cross(toB, toC);
        // Faces turned away have a negative area. Written this way round, the test also drops
        // empty triangles and NaN.
        if (!(area > 0))
            return;

        var min = Vector3.Min(a.Place, Vector3.Min(b.Place, c.Place));
        var max = Vector3.Max(a.Place, Vector3.Max(b.Place, c.Place));
        for (int y = (int)min.Y; y <= (int)max.Y; y++)
        {
            for (int x = (int)min.X; x <= (int)max.X; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f) - origin;
                // Each weight is a part of the area: with B at (4, 0) and C at (0, 4) from A, the
                // point (1, 1) gets 4/16 of B, 4/16 of C and half of A.
                float ofB = Vector2.Cross(point, toC) / area, ofC = Vector2.Cross(toB, point) / area;
                float ofA = 1 - ofB - ofC;
                float depth = a.Place.Z * ofA + b.Place.Z * ofB + c.Place.Z * ofC;
                // The slight tolerance keeps rounding from opening gaps between triangles that
                // share an edge. A smaller z is nearer.
                if (ofA < -1e-5f || ofB < -1e-5f || ofC < -1e-5f || depth >= depths[y * width + x])
                    continue;
                depths[y * width + x] = depth;
                colors[y * width + x] = Shade(
                    Vector3.Normalize(a.Normal * ofA + b.Normal * ofB + c.Normal * ofC),
                    a.Paint * ofA + b.Paint * ofB + c.Paint * ofC);
            }
        }
    }

    // The world's daylight, with the sun brought round towards the viewer so that the side on show is a bright one.
    static uint Shade(Vector3 normal, Vector4 paint)
    {
        var ambient = Vector3.Lerp(new(0.52f, 0.48f, 0.56f), new(0.72f, 0.74f, 0.86f), normal.Y / 2 + 0.5f);
        float sun = MathF.Max(0, Vector3.Dot(normal, new Vector3(-0.4f, 0.6f, -0.69f)));
        // Fades to nothing once the normal is about 0.41 away from the brightest direction, where
        // the squared distance is 1/6.
        float gleam = MathF.Max(0, 1 - 6 * Vector3.DistanceSquared(normal, new Vector3(-0.4f, 0.55f, -0.73f)));
        var light = ambient + new Vector3(0.52f, 0.48f, 0.34f) * sun;
        var lit = paint.AsVector3() * light + new Vector3(0.3f * gleam * gleam);
        // Full glow shows the bare paint, unlit. The alpha of 1 keeps even black from packing to
        // zero, which would count as undrawn.
        return Color.From(new Vector4(Vector3.Lerp(lit, paint.AsVector3(), paint.W), 1)).Pack();
    }

    // Two sweeps carry the distance to the model across the picture, in straight and slanting steps.
    void Outline()
    {
        float[] distances = depths;
        // The starting distance exceeds any outline, so a sample that no sweep brings closer stays
        // clear.
        for (int i = 0; i < distances.Length; i++)
            distances[i] = colors[i] == 0 ? width + height : 0;
        // Ascending order lets each sample build on the results just left of and above it; the
        // next sweep does the same from the other end. The bounds keep every neighbour's index
        // inside the array.
        for (int i = width + 1; i < distances.Length; i++)
            Spread(i, -1);
        for (int i = distances.Length - width - 2; i >= 0; i--)
            Spread(i, 1);

        for (int i = 0; i < colors.Length; i++)
        {
            if (colors[i] == 0 && distances[i] <= outline)
                colors[i] = Ink;
        }

        void Spread(int i, int step)
        {
            int row = i + step * width;
            // Steps of 0.96 and 1.36 approximate true distance: two across and one down costs
            // 2.32, against 2.24 in truth.
            float straight = float.MinNative(distances[i + step], distances[row]) + 0.96f;
            float slanting = float.MinNative(distances[row - 1], distances[row + 1]) + 1.36f;
            distances[i] = float.MinNative(distances[i], float.MinNative(straight, slanting));
        }
    }

    byte[] Reduce()
    {
        byte[] pixels = new byte[colors.Length / (Oversampling * Oversampling) * 4];
        int next = 0;
        for (int y = 0; y < height; y += Oversampling)
        {
            for (int i = y * width; i < (y + 1) * width; i += Oversampling)
            {
                // Samples are either opaque or all zero, so the plain average is already
                // premultiplied: one opaque sample in four gives a quarter of its colour and a
                // quarter of the alpha.
                var sum = Unpack(colors[i]) + Unpack(colors[i + 1])
                    + Unpack(colors[i + width]) + Unpack(colors[i + width + 1]);
                BinaryPrimitives.WriteUInt32LittleEndian(pixels.AsSpan(next), Color.From(sum / 4).Pack());
                next += sizeof(uint);
            }
        }
        return pixels;
    }

    static Vector4 Unpack(uint color) =>
        new Vector4(color & 255, color >> 8 & 255, color >> 16 & 255, color >> 24) / 255;

    /// <summary>A vertex in the picture's pixels; its paint is red, green, blue and glow.</summary>
    readonly record struct Corner(Vector3 Place, Vector3 Normal, Vector4 Paint);
}
