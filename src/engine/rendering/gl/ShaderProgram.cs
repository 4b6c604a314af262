/*
 * Builds an OpenGL program from a pass and sets its shared uniforms. The constructor compiles both
 * stages behind common declarations, links them and looks up the uniform locations; a compile or
 * link error becomes a ResourceException with the driver's log. Use then has to run before a draw,
 * since it selects the program and sets the camera and time.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace GlimraTile.Engine;

/// <summary>A compiled pass, and the names that every shader may use.</summary>
internal sealed class ShaderProgram
{
    private const string Uniforms = """
        uniform mat4 viewProjection;
        uniform vec3 eye;
        uniform float seconds;
        uniform sampler2D mainTexture;
        uniform sampler2D alphaTexture;
        """;

    // Painter supplies the first three, already in the world; a model's mesh adds two, and each of its copies the rest.
    private const string VertexInputs = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 color;
        layout(location = 2) in vec2 uv;
        layout(location = 3) in vec3 normal;
        layout(location = 4) in vec2 finish;
        layout(location = 5) in mat3x4 toWorld;
        layout(location = 8) in vec4 tint;
        layout(location = 9) in vec3 anchor;
        """;

    private const string FragmentOutput = "out vec4 pixel;";

    // Shader time starts again after an hour, before a float grows too coarse for smooth movement.
    private const double TimePeriod = 3600;

    private readonly GL gl;
    private readonly int viewProjectionAt;
    private readonly int eyeAt;
    private readonly int secondsAt;

    public ShaderProgram(Gpu gpu, ShaderPass pass)
    {
        gl = gpu.Gl;
        Handle = gpu.Objects.Create(GpuObjectKind.Program);
        AddStage(pass, ShaderType.VertexShader, VertexInputs, pass.Shader.VertexSource);
        AddStage(pass, ShaderType.FragmentShader, FragmentOutput, pass.Shader.FragmentSource);
        gl.LinkProgram(Handle.Id);
        if (gl.GetProgram(Handle.Id, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new ResourceException(pass.Shader.Name, $"does not link: {gl.GetProgramInfoLog(Handle.Id)}");
        }
        // A uniform that the shader leaves unused has location -1, and OpenGL ignores values set
        // there, so a shader need not use them all.
        viewProjectionAt = gl.GetUniformLocation(Handle.Id, "viewProjection");
        eyeAt = gl.GetUniformLocation(Handle.Id, "eye");
        secondsAt = gl.GetUniformLocation(Handle.Id, "seconds");
        // Uniform1 writes to the program in use, so this one is selected first. The main texture
        // needs no such call, because samplers start at unit 0.
        gl.UseProgram(Handle.Id);
        gl.Uniform1(gl.GetUniformLocation(Handle.Id, "alphaTexture"), 1);
    }

    public GpuObject Handle { get; }

    public unsafe void Use(Matrix4x4 viewProjection, Vector3 eye)
    {
        gl.UseProgram(Handle.Id);
        // The matrix is stored row by row for row vectors. OpenGL reads those rows as columns,
        // which suits viewProjection * position in GLSL without a transpose.
        gl.UniformMatrix4(viewProjectionAt, 1, false, (float*)&viewProjection);
        gl.Uniform3(eyeAt, eye);
        // The remainder is taken as a double, before precision is lost: 3601.5 seconds give 1.5.
        gl.Uniform1(secondsAt, (float)(Time.Elapsed % TimePeriod));
    }

    private void AddStage(ShaderPass pass, ShaderType type, string declarations, string source)
    {
        uint stage = gl.CreateShader(type);
        // The version has to come first, and the defines precede all that may test them. The #line
        // makes error messages count from the section's own start, not from the added text.
        gl.ShaderSource(stage, $"#version 330 core\n{pass.Defines}{Uniforms}\n{declarations}\n#line 0\n{source}");
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
        {
            throw new ResourceException(pass.Shader.Name, $"does not compile: {gl.GetShaderInfoLog(stage)}");
        }
        gl.AttachShader(Handle.Id, stage);
        // This only marks the stage; OpenGL keeps it while it is attached to the program.
        gl.DeleteShader(stage);
    }
}
