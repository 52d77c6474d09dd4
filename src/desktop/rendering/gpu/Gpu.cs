using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>An OpenGL context. Every draw goes through here, so that it is counted.</summary>
public sealed class Gpu(GL gl)
{
    public GL Gl => gl;

    /// <summary>Since the start of the frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Since the start of the frame, the shadow map's included.</summary>
    public int Triangles { get; private set; }

    public void BeginFrame() => DrawCalls = Triangles = 0;

    public unsafe void DrawIndexed(int firstIndex, int indexCount, int instances = 1)
    {
        DrawCalls++;
        Triangles += indexCount / 3 * instances;
        void* offset = (void*)(firstIndex * sizeof(int));
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, offset, (uint)instances);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
