/*
 * Builds a program from two embedded sources of one name, and looks up its uniforms. The
 * constructor does all the building and throws with the driver's log if a stage fails to compile
 * or link, so a finished instance is ready to draw with. Use must come before values are set at
 * the locations that the indexer gives, since they go to the current program.
 */
using Silk.NET.OpenGL;

namespace Lumo.Rendering;

/// <summary>A pair of shaders from this assembly's "Shaders" folder, compiled with some of their switches on.</summary>
sealed class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params string[] switches)
    {
        (this.gl, handle) = (gl, gl.CreateProgram());
        // GLSL wants the version first, so the sources must not bring their own. A switch "SOFT"
        // becomes the line "#define SOFT" beneath it.
        string heading = "#version 330 core\n" + string.Concat(switches.Select(word => $"#define {word}\n"));
        foreach (var (type, ending) in new[] { (ShaderType.VertexShader, "vert"), (ShaderType.FragmentShader, "frag") })
        {
            using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.{ending}")!);
            uint shader = gl.CreateShader(type);
            gl.ShaderSource(shader, heading + source.ReadToEnd());
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) throw Failure(gl.GetShaderInfoLog(shader));
            gl.AttachShader(handle, shader);
            // An attached shader is only marked here, and goes when the program is deleted.
            gl.DeleteShader(shader);
        }

        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0) throw Failure(gl.GetProgramInfoLog(handle));

        InvalidOperationException Failure(string log) => new($"The {name} shader does not build: {log}");
    }

    /// <summary>
    /// Asks the driver once per name. The -1 for a uniform that the program does not use is kept
    /// too, and OpenGL ignores values set there.
    /// </summary>
    public int this[string uniform] =>
        locations.TryGetValue(uniform, out int known) ? known : locations[uniform] = gl.GetUniformLocation(handle, uniform);

    public void Use() => gl.UseProgram(handle);

    public void Dispose() => gl.DeleteProgram(handle);
}
