using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ostrana.Desktop;

/// <summary>The few graphics calls that take pointers or raw constants.</summary>
internal static unsafe partial class Gl
{
    /// <summary>Indices are 16 bits wide.</summary>
    public const int MostVertices = ushort.MaxValue;

    private const int UnsignedByte = 0x1401;
    private const int Float = 0x1406;

    public static uint NewVertexArray()
    {
        var id = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(id);
        return id;
    }

    public static uint NewVertices<T>(ReadOnlySpan<T> data, bool changing) where T : unmanaged
    {
        fixed (T* first = data) return Rlgl.LoadVertexBuffer(first, data.Length * sizeof(T), changing);
    }

    public static uint NewIndices(ReadOnlySpan<ushort> data, bool changing)
    {
        fixed (ushort* first = data) return Rlgl.LoadVertexBufferElement(first, data.Length * sizeof(ushort), changing);
    }

    /// <param name="firstIndex">Where in the buffer, counted in vertices, the data goes.</param>
    public static void WriteVertices<T>(uint buffer, ReadOnlySpan<T> data, int firstIndex = 0) where T : unmanaged
    {
        fixed (T* first = data) Rlgl.UpdateVertexBuffer(buffer, first, data.Length * sizeof(T), firstIndex * sizeof(T));
    }

    public static void WriteIndices(uint buffer, ReadOnlySpan<ushort> data)
    {
        fixed (ushort* first = data) Rlgl.UpdateVertexBufferElements(buffer, first, data.Length * sizeof(ushort), 0);
    }

    public static void Floats<TVertex>(uint location, int count, int offset) where TVertex : unmanaged =>
        Attribute(location, count, Float, sizeof(TVertex), offset);

    /// <summary>Bytes that the shader reads as 0 to 1.</summary>
    public static void Bytes<TVertex>(uint location, int count, int offset) where TVertex : unmanaged =>
        Attribute(location, count, UnsignedByte, sizeof(TVertex), offset);

    public static void DrawTriangles(int indexCount, int firstIndex = 0) => Rlgl.DrawVertexArrayElements(firstIndex, indexCount, null);

    public static uint Pack(Vector4 channels)
    {
        var bytes = (Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * 255) + new Vector4(0.5f);
        return (uint)bytes.X | ((uint)bytes.Y << 8) | ((uint)bytes.Z << 16) | ((uint)bytes.W << 24);
    }

    public static void Clear(Platform.Color color)
    {
        SkiaSharp.SKColor bytes = color;
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(bytes.Red, bytes.Green, bytes.Blue, bytes.Alpha);
        Rlgl.ClearScreenBuffers();
    }

    public static void SetDepth(bool test, bool write)
    {
        if (test) Rlgl.EnableDepthTest();
        else Rlgl.DisableDepthTest();
        if (write) Rlgl.EnableDepthMask();
        else Rlgl.DisableDepthMask();
    }

    private static void Attribute(uint location, int count, int type, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(location, count, type, type == UnsignedByte, stride, offset);
        Rlgl.EnableVertexAttribute(location);
    }

    private static bool canFlush = true;

    /// <summary>Hands what has been drawn so far to the renderer's threads, which can start on it while more is drawn.</summary>
    public static void Flush()
    {
        Rlgl.DrawRenderBatchActive();
        if (!canFlush) return;
        try
        {
            FlushCommands();
        }
        catch (DllNotFoundException)
        {
            // Only a speed-up: where the library goes by another name, the frame is drawn in one go.
            canFlush = false;
        }
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glFlush")]
    private static partial void FlushCommands();
}
