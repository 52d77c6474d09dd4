using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>One field of a vertex struct, as a shader reads it: one to four floats, or a packed colour.</summary>
public enum VertexField
{
    Float = 1,
    Vector2,
    Vector3,
    Vector4,
    Color,
}

static class VertexLayout
{
    /// <summary>Points shader locations, counting up from the first, at the fields of the bound buffer.</summary>
    public static unsafe void Describe<T>(
        this GL gl, ReadOnlySpan<VertexField> fields, uint firstLocation = 0, int firstItem = 0) where T : unmanaged
    {
        int offset = firstItem * sizeof(T);
        uint location = firstLocation;
        foreach (var field in fields)
        {
            bool packed = field == VertexField.Color;
            var type = packed ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, packed ? 4 : (int)field, type, packed, (uint)sizeof(T), (void*)offset);
            offset += packed ? sizeof(uint) : (int)field * sizeof(float);
        }
    }
}
