/*
 * Writes uniforms into whichever program OpenGL has current, so the caller must make the passed
 * program current before any of these calls. Locations come from the program's own table, which
 * gives -1 for a uniform it lacks; the matrix and vector helpers skip those. Camera values stay in
 * the program between draws, while SetDraw replaces the model's and material's values and leaves
 * the texture bound on unit 0. SetPointLights copies the slots as PointLights.Choose last filled
 * them, so that choice has to come first.
 */
using Silk.NET.OpenGL;
using Shader = Zindrel.Engine.Shader;
using Texture = Zindrel.Engine.Texture;

namespace Zindrel.Desktop.Rendering;

/// <summary>Sets a program's uniforms: those of the camera once per camera, those of a draw on every draw.</summary>
public sealed unsafe class MaterialBinder(GL gl, TextureStore textures)
{
    /// <summary>
    /// Scratch space that each SetDraw overwrites; nothing in it carries over from one draw to the
    /// next.
    /// </summary>
    private readonly float[] normalRows = new float[9];

    /// <summary>The values shared by every draw of a camera.</summary>
    public readonly record struct CameraValues(Matrix4x4 View, Matrix4x4 Projection, Vector3 Position, float Time, FrameLighting Light);

    public void SetCamera(ShaderProgram program, in CameraValues camera)
    {
        SetMatrix(program.Location("uView"), camera.View);
        SetMatrix(program.Location("uProjection"), camera.Projection);
        Set3(program.Location("uCamera"), camera.Position);
        Set1(program.Location("uTime"), camera.Time);
        Set3(program.Location("uLightDirection"), camera.Light.Direction);
        Set4(program.Location("uSkyColor"), camera.Light.Sky);
        Set4(program.Location("uGroundColor"), camera.Light.Ground);
        Set4(program.Location("uFogColor"), camera.Light.Fog);
        Set1(program.Location("uFogDensity"), camera.Light.FogDensity);
    }

    /// <param name="texture">A picture in place of the material's own, or null for the material's.</param>
    public void SetDraw(ShaderProgram program, Material material, in Matrix4x4 model, Vector4 lightColor, long frame, Texture? texture = null)
    {
        SetMatrix(program.Location("uModel"), model);
        int normal = program.Location("uNormalMatrix");
        if (normal >= 0)
        {
            ClipSpace.NormalMatrix(model, normalRows);
            fixed (float* rows = normalRows)
                gl.UniformMatrix3(normal, 1, false, rows);
        }
        Set4(program.Location("uColor"), material.Color.Vector);
        Set4(program.Location("uLightColor"), lightColor);
        foreach (var name in program.Named)
        {
            // The prefix is cut off for the lookup, so a uniform uRim reads the material's value
            // "Rim". A value the material lacks is sent as zero.
            var value = material.Values.TryGetValue(name[1..], out var set) ? set : Vector4.Zero;
            SetValue(program.Location(name), program.TypeOf(name), value);
        }
        // Bind acts on the active unit, and unit 0 is the one that uTexture was pointed at when
        // the program was built.
        gl.ActiveTexture(TextureUnit.Texture0);
        textures.Bind(texture ?? material.Texture, frame);
    }

    public void SetPointLights(ShaderProgram program, PointLights lights)
    {
        // The count is in vec4s, not floats: 4 slots of 4 floats send the whole array of 16,
        // zeroed slots included.
        fixed (float* positions = lights.Positions)
            gl.Uniform4(program.Location("uPointPositions"), PointLights.PerDraw, positions);
        fixed (float* colors = lights.Colors)
            gl.Uniform4(program.Location("uPointColors"), PointLights.PerDraw, colors);
    }

    private void SetValue(int location, UniformType type, Vector4 value)
    {
        // OpenGL rejects a call that does not match the uniform's declared type, hence the choice
        // by type.
        switch (type)
        {
            case UniformType.Float:
                gl.Uniform1(location, value.X);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(location, value.X, value.Y, value.Z, value.W);
                break;
            case UniformType.Int:
            case UniformType.Bool:
                // The cast drops the fraction: 2.9 is sent as 2, and 0.5 as 0, which a bool reads
                // as false.
                gl.Uniform1(location, (int)value.X);
                break;
        }
    }

    private void SetMatrix(int location, Matrix4x4 matrix)
    {
        // The rows go out untransposed and OpenGL reads them as columns, so the translation in M41
        // to M43 lands in the fourth column.
        if (location >= 0)
            gl.UniformMatrix4(location, 1, false, &matrix.M11);
    }

    private void Set1(int location, float value)
    {
        if (location >= 0)
            gl.Uniform1(location, value);
    }

    private void Set3(int location, Vector3 value)
    {
        if (location >= 0)
            gl.Uniform3(location, value.X, value.Y, value.Z);
    }

    private void Set4(int location, Vector4 value)
    {
        if (location >= 0)
            gl.Uniform4(location, value.X, value.Y, value.Z, value.W);
    }
}
