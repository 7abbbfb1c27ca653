using LanternRun.Engine.Rendering;
using Rectangle = System.Drawing.Rectangle;
using RectangleF = System.Drawing.RectangleF;

namespace LanternRun.Desktop.Graphics;

/// <summary>The renderer's view of OpenGL's state, so that a call changes only what differs from the one before.</summary>
internal sealed unsafe partial class Renderer
{
    private const int LooseMode = 0;
    private const int CopiesMode = 1;
    private const int JointedMode = 2;

    private int _viewpoint;
    private int _lastEntered;
    private Material? _material;
    private bool? _isCulling;
    private bool _isMirrored;
    private bool _viewpointMirrors;
    private Rectangle? _scissor;
    private Texture? _texture;
    private bool _hasTexture;
    private int _mode;
    private bool? _blends;
    private Blend _blend;
    private bool? _testsDepth;
    private bool? _writesDepth;

    private void BeginState()
    {
        Gl.UseProgram(_program.Id);
        Gl.ActiveTexture(Gl.Texture0);
        Gl.Uniform1i(_program.Texture, 0);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.Disable(Gl.ScissorTest);
        Gl.Uniform1i(_program.PlacementMode, _mode = LooseMode);
        (_viewpoint, _lastEntered, _material, _isCulling, _scissor, _texture, _hasTexture) = (-1, -1, null, null, null, null, false);
        (_blends, _testsDepth, _writesDepth) = (null, null, null);
    }

    private void EndState()
    {
        Gl.BindVertexArray(0);
        Gl.Disable(Gl.ScissorTest);
        Gl.Disable(Gl.DepthTest);
        Gl.DepthMask(1);
        Gl.UseProgram(0);
        _material = null;
        _texture = null;
    }

    private void UseViewpoint(int index, ReadOnlySpan<Viewpoint> viewpoints)
    {
        ref readonly var viewpoint = ref viewpoints[index];
        _viewpoint = index;
        _material = null;
        var viewProjection = viewpoint.ViewProjection;
        _viewpointMirrors = Mirrors(viewProjection);
        Gl.UniformMatrix4fv(_program.ViewProjection, 1, 0, &viewProjection.M11);
        Gl.Uniform3f(_program.Eye, viewpoint.Position.X, viewpoint.Position.Y, viewpoint.Position.Z);
        Gl.Uniform3f(_program.Forward, viewpoint.Forward.X, viewpoint.Forward.Y, viewpoint.Forward.Z);
        Gl.Uniform1f(_program.BendStartZ, viewpoint.BendStartZ);
        Gl.Uniform1f(_program.FogStart, viewpoint.FogStart);
        Gl.Uniform1f(_program.FogRate, viewpoint.FogRate);
        Gl.Uniform3f(_program.FogColor, viewpoint.FogColor.R, viewpoint.FogColor.G, viewpoint.FogColor.B);
        Gl.Uniform1f(_program.Opacity, viewpoint.Opacity);
        // Depth is cleared once, on the way into a viewpoint; also for those passed by, which had nothing in view.
        bool clearsDepth = false;
        for (int passed = _lastEntered + 1; passed <= index; passed++)
            clearsDepth |= viewpoints[passed].ClearsDepth;
        _lastEntered = Math.Max(_lastEntered, index);
        if (clearsDepth)
        {
            UseDepth(_testsDepth ?? true, writes: true);
            Gl.Clear(Gl.DepthBufferBit);
        }
    }

    /// <summary>Materials do not change while a frame is drawn, so one seen last time needs nothing sent.</summary>
    private void UseMaterial(Material material, in Viewpoint viewpoint)
    {
        if (ReferenceEquals(material, _material))
            return;
        _material = material;

        var bend = material.Bends ? viewpoint.Bend : Vector2.Zero;
        Gl.Uniform2f(_program.Bend, bend.X, bend.Y);
        Gl.Uniform1f(_program.FogShare, material.FogShare);
        Gl.Uniform2f(_program.TextureOffset, material.TextureOffset.X, material.TextureOffset.Y);
        Gl.Uniform4f(_program.Color, material.Color.R, material.Color.G, material.Color.B, material.Color.A);
        Gl.Uniform3f(_program.Emission, material.Emission.R, material.Emission.G, material.Emission.B);
        Gl.Uniform1f(_program.Grey, material.Grey);
        Gl.Uniform1i(_program.Lit, material.IsLit ? 1 : 0);
        Gl.Uniform1i(_program.Blend, (int)material.Blend);

        // A fading opaque model is blended like a transparent one, but still hides what lies behind its own parts.
        var blend = material.Blend == Blend.Opaque && viewpoint.Opacity < 1 ? Blend.Alpha : material.Blend;
        UseBlend(blend);
        UseDepth(!material.IgnoresDepth, material.Blend == Blend.Opaque && !material.IgnoresDepth);
    }

    private void UseBlend(Blend blend)
    {
        bool blends = blend != Blend.Opaque;
        if (blends != _blends)
        {
            if (blends)
                Gl.Enable(Gl.BlendCapability);
            else
                Gl.Disable(Gl.BlendCapability);
            _blends = blends;
            _blend = Blend.Opaque;
        }

        if (blends && blend != _blend)
        {
            // Colours are premultiplied throughout.
            Gl.BlendFunc(Gl.One, blend == Blend.Additive ? Gl.One : Gl.OneMinusSourceAlpha);
            _blend = blend;
        }
    }

    private void UseDepth(bool tests, bool writes)
    {
        if (tests != _testsDepth)
        {
            if (tests)
                Gl.Enable(Gl.DepthTest);
            else
                Gl.Disable(Gl.DepthTest);
            _testsDepth = tests;
        }

        if (writes != _writesDepth)
        {
            Gl.DepthMask(writes ? (byte)1 : (byte)0);
            _writesDepth = writes;
        }
    }

    /// <summary>
    /// A model shown in a flipped piece of the interface is seen in a mirror. (The flat interface's own view flips too, but
    /// everything drawn in it is double-sided and unlit.)
    /// </summary>
    private static bool Mirrors(in Matrix4x4 m) =>
        m.M11 * (m.M22 * m.M33 - m.M23 * m.M32) - m.M12 * (m.M21 * m.M33 - m.M23 * m.M31) + m.M13 * (m.M21 * m.M32 - m.M22 * m.M31) < 0;

    /// <summary>Triangles are clockwise from the front; a mirrored placement or view turns them the other way.</summary>
    private void UseCulling(bool isDoubleSided, bool isMirrored)
    {
        isMirrored ^= _viewpointMirrors;
        bool culls = !isDoubleSided;
        if (culls != _isCulling)
        {
            if (culls)
                Gl.Enable(Gl.CullFaceCapability);
            else
                Gl.Disable(Gl.CullFaceCapability);
            Gl.CullFace(Gl.Back);
            _isCulling = culls;
            _isMirrored = !isMirrored;
        }

        // The winding also tells the shader which side of a double-sided surface faces the eye.
        if (isMirrored != _isMirrored)
        {
            Gl.FrontFace(isMirrored ? Gl.CounterClockwise : Gl.Clockwise);
            _isMirrored = isMirrored;
        }
    }

    private void UseClip(RectangleF? clip, Letterbox box)
    {
        Rectangle? scissor = clip is { } area ? box.Scissor(area, _target.Scale) : null;
        if (scissor == _scissor)
            return;
        if (scissor is { } rectangle)
        {
            if (_scissor is null)
                Gl.Enable(Gl.ScissorTest);
            Gl.Scissor(rectangle.X, rectangle.Y, rectangle.Width, rectangle.Height);
        }
        else
        {
            Gl.Disable(Gl.ScissorTest);
        }

        _scissor = scissor;
    }

    private void UseTexture(Texture? texture)
    {
        if (_hasTexture && ReferenceEquals(texture, _texture))
            return;
        _resources.Bind(texture);
        (_texture, _hasTexture) = (texture, true);
    }

    private void UseArray(uint array, int mode)
    {
        // Bound every time: uploading a new mesh binds its own array in between.
        Gl.BindVertexArray(array);

        if (mode != _mode)
        {
            Gl.Uniform1i(_program.PlacementMode, mode);
            _mode = mode;
        }
    }
}
