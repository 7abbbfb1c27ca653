/*
 * Builds the program that the renderer draws with: both shader sources are read from the
 * assembly's embedded resources, compiled, linked, and then asked for the location of each
 * uniform. The renderer sends values through those locations while the program is in use. A failed
 * compile or link throws GraphicsUnavailableException with the driver's log, whereas a missing
 * resource throws InvalidOperationException. An OpenGL context must be current throughout.
 */
using System.Reflection;
using System.Text;

namespace LanternRun.Desktop.Graphics;

/// <summary>The one shader program, compiled from the GLSL beside this file, and where its uniforms are.</summary>
internal sealed unsafe class SurfaceProgram : IDisposable
{
    public SurfaceProgram()
    {
        uint vertex = Compile(Gl.VertexShader, "Surface.vert");
        uint fragment = Compile(Gl.FragmentShader, "Surface.frag");
        Id = Gl.CreateProgram();
        Gl.AttachShader(Id, vertex);
        Gl.AttachShader(Id, fragment);
        Gl.LinkProgram(Id);
        // Only marks the shaders for deletion while they are attached; the card frees them along
        // with the program.
        Gl.DeleteShader(vertex);
        Gl.DeleteShader(fragment);
        int linked;
        Gl.GetProgramiv(Id, Gl.LinkStatus, &linked);
        if (linked == 0)
        {
            // The log belongs to the program, so it is read before the program is deleted.
            string log = ProgramLog(Id);
            Gl.DeleteProgram(Id);
            throw new GraphicsUnavailableException($"the shaders do not link: {log}");
        }

        // Locations exist only once linking has succeeded. A name the linked shaders do not use
        // gives -1, and OpenGL silently ignores values sent there, so a misspelt name shows up as
        // a missing effect and not as an error.
        Placements = Find("uPlacements");
        PlacementMode = Find("uPlacementMode");
        ViewProjection = Find("uViewProjection");
        Eye = Find("uEye");
        Forward = Find("uForward");
        Bend = Find("uBend");
        BendStartZ = Find("uBendStartZ");
        FogStart = Find("uFogStart");
        FogRate = Find("uFogRate");
        FogShare = Find("uFogShare");
        FogColor = Find("uFogColor");
        TextureOffset = Find("uTextureOffset");
        Texture = Find("uTexture");
        Color = Find("uColor");
        Emission = Find("uEmission");
        Grey = Find("uGrey");
        Lit = Find("uLit");
        Blend = Find("uBlend");
        Opacity = Find("uOpacity");
    }

    public uint Id { get; }

    public int Placements { get; }

    public int PlacementMode { get; }

    public int ViewProjection { get; }

    public int Eye { get; }

    public int Forward { get; }

    public int Bend { get; }

    public int BendStartZ { get; }

    public int FogStart { get; }

    public int FogRate { get; }

    public int FogShare { get; }

    public int FogColor { get; }

    public int TextureOffset { get; }

    public int Texture { get; }

    public int Color { get; }

    public int Emission { get; }

    public int Grey { get; }

    public int Lit { get; }

    public int Blend { get; }

    public int Opacity { get; }

    public void Dispose() => Gl.DeleteProgram(Id);

    private static uint Compile(uint kind, string file)
    {
        string source = ReadSource(file);
        uint shader = Gl.CreateShader(kind);
        byte[] bytes = Encoding.UTF8.GetBytes(source);
        fixed (byte* text = bytes)
        {
            // The length is passed along, so the text needs no closing zero. OpenGL copies the
            // source during the call, which lets the pin end right after it.
            int length = bytes.Length;
            byte* texts = text;
            Gl.ShaderSource(shader, 1, &texts, &length);
        }

        Gl.CompileShader(shader);
        int compiled;
        Gl.GetShaderiv(shader, Gl.CompileStatus, &compiled);
        if (compiled == 0)
            throw new GraphicsUnavailableException($"{file} does not compile: {ShaderLog(shader)}");
        return shader;
    }

    /// <summary>
    /// The resource name is this type's namespace, then ".Shaders.", then the file name, so moving
    /// the type to another namespace or renaming the folder breaks the lookup at run time.
    /// </summary>
    private static string ReadSource(string file)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(typeof(SurfaceProgram).Namespace + ".Shaders." + file)
            ?? throw new InvalidOperationException($"The shader {file} is not built in.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The length is asked for first and counts the closing zero; the second call overwrites it
    /// with the characters written, without that zero. A log of 40 characters gives 41, then 40.
    /// The array holds at least one byte, so the pinned pointer is not null when there is no log.
    /// </summary>
    private static string ShaderLog(uint shader)
    {
        int length;
        Gl.GetShaderiv(shader, Gl.InfoLogLength, &length);
        byte[] log = new byte[Math.Max(length, 1)];
        fixed (byte* text = log)
            Gl.GetShaderInfoLog(shader, log.Length, &length, text);
        return Encoding.UTF8.GetString(log, 0, Math.Max(length, 0)).Trim();
    }

    /// <summary>
    /// Works as ShaderLog does, but for the messages of linking, such as an output of one shader
    /// that does not match the other's input.
    /// </summary>
    private static string ProgramLog(uint program)
    {
        int length;
        Gl.GetProgramiv(program, Gl.InfoLogLength, &length);
        byte[] log = new byte[Math.Max(length, 1)];
        fixed (byte* text = log)
            Gl.GetProgramInfoLog(program, log.Length, &length, text);
        return Encoding.UTF8.GetString(log, 0, Math.Max(length, 0)).Trim();
    }

    private int Find(string name)
    {
        // OpenGL takes no length here and reads up to a zero byte, which a C# string does not
        // bring along when encoded.
        byte[] bytes = Encoding.UTF8.GetBytes(name + "\0");
        fixed (byte* text = bytes)
            return Gl.GetUniformLocation(Id, text);
    }
}
