/*
 * Compiles and links an engine shader's two sources, then serves uniform locations from a cache.
 * GLDevice.Program creates one per shader and keeps it until the device is disposed; Use binds
 * Handle and asks for locations by name. A compile or link failure leaves the constructor as a
 * ShaderCompileException, which GLDevice logs.
 */
using Silk.NET.OpenGL;
using Vyx.Engine;
using Shader = Vyx.Engine.Shader;
using Texture = Vyx.Engine.Texture;

namespace Vyx.Desktop;

/// <summary>A linked program for one engine shader, with its uniform locations looked up once each.</summary>
internal sealed class GLProgram : IDisposable
{
    readonly GL gl;
    readonly Dictionary<string, int> locations = new(StringComparer.Ordinal);

    public GLProgram(GL gl, Shader shader)
    {
        this.gl = gl;
        // Set before the first Compile call, which reads the shader's name for its error.
        Shader = shader;
        var vs = Compile(ShaderType.VertexShader, shader.VertexSource, "vertex");
        var fs = Compile(ShaderType.FragmentShader, shader.FragmentSource, "fragment");
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, vs);
        gl.AttachShader(Handle, fs);
        gl.LinkProgram(Handle);
        // A linked program no longer needs its shader objects. GL only marks an attached shader
        // for deletion, so detaching first lets DeleteShader free it.
        gl.DetachShader(Handle, vs);
        gl.DetachShader(Handle, fs);
        gl.DeleteShader(vs);
        gl.DeleteShader(fs);
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out var linked);
        if (linked == 0)
        {
            // The log is read before the program is deleted, as it goes away with it.
            var info = gl.GetProgramInfoLog(Handle);
            gl.DeleteProgram(Handle);
            throw new ShaderCompileException(shader.Name, "link", info);
        }
        // Locations exist only after a successful link. A missing uniform gives -1, which the
        // device tests for before each set.
        Model = Location("u_model");
        View = Location("u_view");
        Projection = Location("u_projection");
        CameraPosition = Location("u_cameraPosition");
        LightDirection = Location("u_lightDirection");
        LightColor = Location("u_lightColor");
        Ambient = Location("u_ambient");
        Time = Location("u_time");
    }

    public Shader Shader { get; }

    public uint Handle { get; }

    public int Model { get; }
    public int View { get; }
    public int Projection { get; }
    public int CameraPosition { get; }
    public int LightDirection { get; }
    public int LightColor { get; }
    public int Ambient { get; }
    public int Time { get; }

    /// <summary>The device's view serial these frame uniforms were last set for.</summary>
    public int ViewSerial { get; set; } = -1;

    /// <summary>-1 when the program has no such uniform (or the compiler dropped it).</summary>
    public int Location(string name)
    {
        // Misses are cached as well: -1 is stored like any other location, so the driver is asked
        // once per name.
        if (!locations.TryGetValue(name, out var loc))
        {
            loc = gl.GetUniformLocation(Handle, name);
            locations[name] = loc;
        }
        return loc;
    }

    /// <summary>Location of the "_X_ST" uniform that goes with texture "_X".</summary>
    public int ScaleOffsetLocation(string texture)
    {
        // The joined name is kept so that a draw does not build a new string for each texture.
        if (!stNames.TryGetValue(texture, out var st))
        {
            st = texture + "_ST";
            stNames[texture] = st;
        }
        return Location(st);
    }

    readonly Dictionary<string, string> stNames = new(StringComparer.Ordinal);

    /// <summary>
    /// Answers the compiled shader's id, or reads the driver's log, deletes the shader and throws
    /// with the stage's name.
    /// </summary>
    uint Compile(ShaderType type, string source, string stage)
    {
        var id = gl.CreateShader(type);
        gl.ShaderSource(id, source);
        gl.CompileShader(id);
        gl.GetShader(id, ShaderParameterName.CompileStatus, out var ok);
        if (ok != 0) return id;
        var info = gl.GetShaderInfoLog(id);
        gl.DeleteShader(id);
        throw new ShaderCompileException(Shader?.Name ?? "?", stage, info);
    }

    /// <summary>
    /// Deletes at once, so it must run with the context current; GLDevice.Dispose calls it.
    /// </summary>
    public void Dispose() => gl.DeleteProgram(Handle);
}
