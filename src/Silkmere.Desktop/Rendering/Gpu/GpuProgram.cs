/*
 * Compiles and links one shader variant, lists the uniforms and samplers it uses, and sends it
 * values when it is drawn with. The constructor does all the finding, so Use just walks the list
 * and uploads what differs from the last value sent. Textures are not bound here: Device goes
 * through Samplers and binds to the units that FindUniforms assigned. Check Works before calling
 * Use.
 */
using Silk.NET.OpenGL;

namespace Silkmere.Desktop.Rendering;

/// <summary>A compiled shader that takes its values, by name, from a material and from the global values.</summary>
internal sealed class GpuProgram : IDisposable
{
    /// <summary>
    /// Kept for the shadow map. Other samplers count up from unit 0, so a shader can have at most 7
    /// of them, on units 0 to 6, before they collide with it.
    /// </summary>
    public const int ShadowMapUnit = 7;

    private readonly GL gl;
    private readonly uint handle;
    private readonly List<Uniform> uniforms = [];
    private readonly List<string> samplers = [];

    /// <summary>A shader that is missing or does not compile is logged, and draws nothing.</summary>
    public GpuProgram(GL gl, ShaderVariant variant)
    {
        (this.gl, handle) = (gl, gl.CreateProgram());
        try
        {
            Attach(ShaderType.VertexShader, variant.Source("VERTEX"));
            Attach(ShaderType.FragmentShader, variant.Source("FRAGMENT"));
            gl.LinkProgram(handle);
            if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
                throw new InvalidDataException(gl.GetProgramInfoLog(handle));

            FindUniforms();
            Works = true;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            // Works stays false, but the handle exists all the same and is still deleted by
            // Dispose.
            Log.Error($"The shader \"{variant.Name}\" cannot be used: {exception.Message}");
        }
    }

    public bool Works { get; }

    /// <summary>The names of the textures that it reads; each one's index is its texture unit.</summary>
    public IReadOnlyList<string> Samplers => samplers;

    public void Use(Material material, ShaderValues globals)
    {
        gl.UseProgram(handle);
        foreach (var uniform in uniforms)
        {
            // The default matters when materials share a program: if one sets a value to 2 and the
            // next has none, the uniform must go back rather than stay at 2.
            var value = material.Has(uniform.Name) ? material.GetVector(uniform.Name)
                : globals.Has(uniform.Name) ? globals.GetVector(uniform.Name)
                : uniform.Default;
            // OpenGL keeps uniforms with their program, even while another is in use, so an equal
            // value need not be sent again.
            if (value != uniform.Value)
                Set(uniform, value);
        }
    }

    public void Dispose() => gl.DeleteProgram(handle);

    private void Attach(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.AttachShader(handle, shader);
        // An attached shader is merely marked for deletion and lives until its program goes, so
        // its status and log can still be read below.
        gl.DeleteShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidDataException(gl.GetShaderInfoLog(shader));
    }

    private void FindUniforms()
    {
        // Uniform1 writes to the program in use, so this one must be current before the samplers
        // get their units.
        gl.UseProgram(handle);
        for (uint i = 0; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(handle, i, out _, out var type);
            var location = gl.GetUniformLocation(handle, name);
            if (type == UniformType.Sampler2DShadow)
            {
                gl.Uniform1(location, ShadowMapUnit);
            }
            else if (type == UniformType.Sampler2D)
            {
                // The count before adding is the index the name will get, which keeps index and
                // unit the same.
                gl.Uniform1(location, samplers.Count);
                samplers.Add(name);
            }
            else if (location >= 0)
            {
                // Read back what the shader source gives as the initial value. Types shorter than
                // four floats leave the rest zero. Members of uniform blocks have location -1 and
                // do not come here.
                var initial = new float[4];
                gl.GetUniform(handle, location, initial.AsSpan());
                uniforms.Add(new(name, location, type, new(initial)));
            }
        }
    }

    private void Set(Uniform uniform, Vector4 value)
    {
        uniform.Value = value;
        // Values travel as a Vector4 whatever their type: a float takes X, an int takes X cut to a
        // whole number, and a type not named here is sent as four floats.
        if (uniform.Type == UniformType.Float)
            gl.Uniform1(uniform.Location, value.X);
        else if (uniform.Type == UniformType.Int)
            gl.Uniform1(uniform.Location, (int)value.X);
        else if (uniform.Type == UniformType.FloatVec2)
            gl.Uniform2(uniform.Location, value.AsVector2());
        else if (uniform.Type == UniformType.FloatVec3)
            gl.Uniform3(uniform.Location, value.AsVector3());
        else
            gl.Uniform4(uniform.Location, value);
    }

    private sealed record Uniform(string Name, int Location, UniformType Type, Vector4 Default)
    {
        /// <summary>
        /// What the GPU holds now. It starts at the default read from the program, and Set must
        /// keep it in step or Use would skip a needed upload.
        /// </summary>
        public Vector4 Value { get; set; } = Default;
    }
}
