using Silk.NET.OpenGL;

namespace CoinFrenzil.Desktop.Drawing3D;

/// <summary>A fragment shader run over every pixel of the target that is bound.</summary>
internal sealed class ScreenPass(GL gl, string fragmentFile)
{
    private readonly ShaderProgram program = new(gl, "screen.vert", fragmentFile);
    private readonly uint noVertices = gl.GenVertexArray();

    /// <summary>Answers the program, ready for its other uniforms.</summary>
    public ShaderProgram Begin(uint picture, uint depths = 0)
    {
        program.Use();
        program.SetTexture("picture", 0, picture);
        program.SetTexture("depths", 1, depths);
        return program;
    }

    public void Run()
    {
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
