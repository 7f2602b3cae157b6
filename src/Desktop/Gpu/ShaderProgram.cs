/*
 * Builds a program from two embedded resources and passes values to its uniforms. The constructor
 * gives both stages one header, expands their includes, compiles and links them, and throws with
 * the driver's log on failure. Use must come before Set or SetTexture: these look locations up in
 * this program, but GL writes to whichever program is in use.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace CoinFrenzil.Desktop.Gpu;

/// <summary>Two embedded GLSL files, linked. Setting a uniform that the program lacks does nothing.</summary>
internal sealed partial class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Keeps -1 for names the program lacks, too; GL ignores writes there, and the driver is asked
    /// only once per name.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants #version before any other code, so the files must not carry their own; a
        // define FOG becomes "#define FOG" on the second line.
        var header = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        var vertexStage = AddStage(ShaderType.VertexShader, vertexFile, header);
        var fragmentStage = AddStage(ShaderType.FragmentShader, fragmentFile, header);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(handle)}");

        // A stage keeps its source and all that was made of it for as long as it is attached.
        gl.DetachShader(handle, vertexStage);
        gl.DetachShader(handle, fragmentStage);
    }

    [GeneratedRegex(@"^#include (\S+)", RegexOptions.Multiline)]
    private static partial Regex Include { get; }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    public void Set(string name, ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Locate(name), MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>
    /// The floats go row by row and GL reads them as columns, so a translation in M41 to M43 lands
    /// in the fourth column, as matrix times column vector needs.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) =>
        gl.UniformMatrix4(Locate(name), transpose: false, MemoryMarshal.CreateReadOnlySpan(in value.M11, 16));

    public void SetTexture(string name, int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.Uniform1(Locate(name), unit);
    }

    public void Delete() => gl.DeleteProgram(handle);

    private static string Source(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(null, file));
        // Included text is expanded in turn, so files must not include each other in a circle.
        return Include.Replace(reader.ReadToEnd(), match => Source(match.Groups[1].Value));
    }

    private uint AddStage(ShaderType type, string file, string header)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + Source(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader while it is attached; detaching it after the link frees it.
        gl.DeleteShader(shader);
        return shader;
    }

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }
}
