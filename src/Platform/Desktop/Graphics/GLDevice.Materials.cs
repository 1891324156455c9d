/*
 * Readies GL for one draw. Use picks the program, applies blend, depth and cull state, sets the
 * view's uniforms if they are stale, then sets the material's values and textures; the draw
 * methods call it first and skip the draw when it answers false. The fields current and state, and
 * each program's ViewSerial, remember what GL already holds, so code that changes the program or
 * render state elsewhere must reset the matching field, as BeginFrame does. Uniform calls write to
 * the program in use, so binding it comes before them.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Vyx.Engine;
using Shader = Vyx.Engine.Shader;
using Texture = Vyx.Engine.Texture;

namespace Vyx.Desktop;

// Programs, render state and uniforms for one draw.
public sealed partial class GLDevice
{
    /// <summary>Makes <paramref name="material"/> current for a draw; false when its shader does not build
    /// (logged once per shader, and the draw is skipped).</summary>
    bool Use(Material material, Texture? mainTexture, in Matrix4x4 model, bool forceNoDepth = false)
    {
        var program = Program(material.Shader);
        if (program is null) return false;
        if (!ReferenceEquals(current, program))
        {
            Gl.UseProgram(program.Handle);
            current = program;
        }
        ApplyState(material.Shader, forceNoDepth);
        if (program.ViewSerial != viewSerial) SetFrameUniforms(program);
        if (program.Model >= 0) Matrix(program.Model, model);
        // Units are handed out in order, and only to textures the program has a sampler for; a
        // location of -1 uses up no unit.
        var unit = 0;
        var mainSet = false;
        var values = material.Values;
        for (var i = 0; i < values.Count; i++)
        {
            var v = values[i];
            var loc = program.Location(v.Name);
            switch (v.Kind)
            {
                case MaterialValueKind.Float:
                    if (loc >= 0) Gl.Uniform1(loc, v.Vector.X);
                    break;
                case MaterialValueKind.Vector:
                case MaterialValueKind.Color:
                    if (loc >= 0) Gl.Uniform4(loc, v.Vector.X, v.Vector.Y, v.Vector.Z, v.Vector.W);
                    break;
                case MaterialValueKind.Texture:
                    var isMain = v.Name == Material.MainTexName;
                    // The draw's own texture replaces the material's under the main name, while
                    // the material's scale and offset still apply to it.
                    var texture = isMain && mainTexture is not null ? mainTexture : v.Texture;
                    mainSet |= isMain;
                    if (loc >= 0) BindTexture(loc, unit++, texture);
                    var st = program.ScaleOffsetLocation(v.Name);
                    if (st >= 0) Gl.Uniform4(st, v.Vector.X, v.Vector.Y, v.Vector.Z, v.Vector.W);
                    break;
            }
        }
        // The material has no entry for the main texture, so the draw's texture takes the next
        // free unit with scale 1 and offset 0.
        if (!mainSet && mainTexture is not null)
        {
            var loc = program.Location(Material.MainTexName);
            if (loc >= 0) BindTexture(loc, unit, mainTexture);
            var st = program.ScaleOffsetLocation(Material.MainTexName);
            if (st >= 0) Gl.Uniform4(st, 1f, 1f, 0f, 0f);
        }
        return true;
    }

    /// <summary>
    /// A null or destroyed texture resolves to a white texel, so the sampler still has something to
    /// read. The sampler uniform receives the unit number, not the texture name.
    /// </summary>
    void BindTexture(int location, int unit, Texture? texture)
    {
        var name = textures.Resolve(texture);
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(TextureTarget.Texture2D, name);
        Gl.Uniform1(location, unit);
        Gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>
    /// Builds the program on first use. A failed build is stored as null, so later calls find that
    /// entry and neither compile nor log again.
    /// </summary>
    GLProgram? Program(Shader shader)
    {
        if (programs.TryGetValue(shader, out var p)) return p;
        try
        {
            p = new GLProgram(Gl, shader);
        }
        catch (ShaderCompileException e)
        {
            Log.Error(e.Message);
            p = null;
        }
        programs[shader] = p;
        return p;
    }

    /// <summary>
    /// Uniform values belong to a program, so each program keeps its own serial. SetView raises
    /// viewSerial, and every program then takes the new view once, on its next use.
    /// </summary>
    void SetFrameUniforms(GLProgram p)
    {
        p.ViewSerial = viewSerial;
        if (p.View >= 0) Matrix(p.View, view.View);
        if (p.Projection >= 0) Matrix(p.Projection, view.Projection);
        if (p.CameraPosition >= 0) Gl.Uniform3(p.CameraPosition, view.CameraPosition.X, view.CameraPosition.Y, view.CameraPosition.Z);
        if (p.LightDirection >= 0) Gl.Uniform3(p.LightDirection, view.LightDirection.X, view.LightDirection.Y, view.LightDirection.Z);
        if (p.LightColor >= 0) Gl.Uniform3(p.LightColor, view.LightColor.R, view.LightColor.G, view.LightColor.B);
        if (p.Ambient >= 0) Gl.Uniform3(p.Ambient, view.Ambient.R, view.Ambient.G, view.Ambient.B);
        if (p.Time >= 0) Gl.Uniform1(p.Time, view.Time);
    }

    // System.Numerics keeps rows; GL reads columns: the same floats give GLSL the transpose, which is what
    // column-vector shaders need for row-vector maths.
    unsafe void Matrix(int location, Matrix4x4 m) => Gl.UniformMatrix4(location, 1, false, (float*)&m);

    /// <summary>
    /// Issues GL calls only when the wanted state differs from the last one applied. BeginFrame and
    /// Clear set state to null, which equals no wanted value and so forces a full apply.
    /// </summary>
    void ApplyState(Shader shader, bool forceNoDepth)
    {
        var wanted = (shader.Blend, shader.DepthTest && !forceNoDepth, shader.DepthWrite && !forceNoDepth, shader.Cull);
        if (state == wanted) return;
        state = wanted;
        switch (shader.Blend)
        {
            case ShaderBlend.Opaque:
                Gl.Disable(EnableCap.Blend);
                break;
            case ShaderBlend.Alpha:
                Gl.Enable(EnableCap.Blend);
                // Colour is weighted by source alpha, but alpha itself accumulates: source 0.5
                // over destination 0.5 gives 0.5 + 0.5 * 0.5 = 0.75.
                Gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
                break;
            case ShaderBlend.Premultiplied:
                Gl.Enable(EnableCap.Blend);
                Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
                break;
            case ShaderBlend.Additive:
                Gl.Enable(EnableCap.Blend);
                // The alpha factors zero and one leave the destination's alpha as it was.
                Gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
                break;
        }
        if (wanted.Item2)
        {
            Gl.Enable(EnableCap.DepthTest);
            // Equal depth passes, so a surface drawn again at the same depth covers the earlier
            // one.
            Gl.DepthFunc(DepthFunction.Lequal);
        }
        else Gl.Disable(EnableCap.DepthTest);
        Gl.DepthMask(wanted.Item3);
        if (shader.Cull == CullMode.Off) Gl.Disable(EnableCap.CullFace);
        else
        {
            Gl.Enable(EnableCap.CullFace);
            // BeginFrame makes clockwise winding the front, which decides the faces meant here.
            Gl.CullFace(shader.Cull == CullMode.Back ? TriangleFace.Back : TriangleFace.Front);
        }
    }
}
