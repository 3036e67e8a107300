/*
 * Compiles both stages of a shader from one embedded text and feeds it uniforms. The constructor
 * looks up both array locations once. After that, Use comes before SetScene or SetItem, because a
 * uniform goes to whichever program is enabled.
 */
using Raylib_cs;

namespace Ostrana.Desktop;

/// <summary>One variant of an embedded shader file, which holds both stages. Its uniforms are two arrays of vectors.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    private readonly int sceneSlots;
    private readonly int itemSlots;

    public ShaderProgram(string file, params IEnumerable<string> defines)
    {
        var source = string.Concat(defines.Select(name => $"#define {name}\n")) + Read("common") + Read(file);
        // The version directive must come first, so the defines follow it. VARYING turns one
        // declaration into the vertex stage's output and the fragment stage's input.
        shader = Raylib.LoadShaderFromMemory(
            $"#version 330\n#define VERTEX\n#define VARYING out\n{source}", $"#version 330\n#define VARYING in\n{source}");
        // Raylib falls back to its default shader when compiling fails, so a nonzero id alone
        // proves nothing.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault()) throw new InvalidOperationException($"{file}.glsl does not compile.");
        sceneSlots = Raylib.GetShaderLocation(shader, "scene");
        itemSlots = Raylib.GetShaderLocation(shader, "item");
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void SetScene<T>(in T slots) where T : unmanaged => Set(sceneSlots, slots);

    public void SetItem<T>(in T slots) where T : unmanaged => Set(itemSlots, slots);

    public void Dispose() => Raylib.UnloadShader(shader);

    /// <summary>
    /// Taken by value, so its address needs no pinning. The count is in whole 16-byte vectors: a
    /// 40-byte T would send two and drop 8 bytes.
    /// </summary>
    private static void Set<T>(int location, T slots) where T : unmanaged =>
        Rlgl.SetUniform(location, &slots, (int)ShaderUniformDataType.Vec4, sizeof(T) / sizeof(Vector4));

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        return reader.ReadToEnd();
    }
}
