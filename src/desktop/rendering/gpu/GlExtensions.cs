using Emberwing.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Emberwing.Desktop.Rendering.Gpu;

/// <summary>The texture units. A shader's sampler is named after its slot, as in <c>uPicture</c>.</summary>
internal enum TextureSlot
{
    Picture,
    Shadows,
    Ripples,
}

/// <summary>Short forms of the call sequences that every pass needs.</summary>
internal static unsafe class GlExtensions
{
    extension(GL gl)
    {
        public void Switch(EnableCap capability, bool on)
        {
            if (on)
                gl.Enable(capability);
            else
                gl.Disable(capability);
        }

        public void Bind(TextureSlot slot, uint texture)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
            gl.BindTexture(TextureTarget.Texture2D, texture);
        }

        /// <summary>Makes an empty, smoothly filtered texture and leaves it bound.</summary>
        public uint NewTexture(TextureSlot slot, GLEnum wrap = GLEnum.ClampToEdge)
        {
            uint texture = gl.GenTexture();
            gl.Bind(slot, texture);
            gl.SetSampling(GLEnum.TextureMinFilter, GLEnum.Linear);
            gl.SetSampling(GLEnum.TextureWrapS, wrap);
            gl.SetSampling(GLEnum.TextureWrapT, wrap);
            return texture;
        }

        public void SetSampling(GLEnum name, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, name, (int)value);

        /// <summary>Gives the bound texture its size, and its pixels if there are any.</summary>
        public void StoreColors(int width, int height, ReadOnlySpan<uint> pixels = default)
        {
            fixed (uint* first = pixels)
                gl.Store(InternalFormat.Rgba8, width, height, GLEnum.Rgba, GLEnum.UnsignedByte, first);
        }

        public void StoreDepths(int width, int height) =>
            gl.Store(InternalFormat.DepthComponent32f, width, height, GLEnum.DepthComponent, GLEnum.Float, null);

        /// <summary>Copies one framebuffer's colours into a box of another.</summary>
        public void Copy(uint from, uint to, Letterbox box)
        {
            (int x, int y, int width, int height) = box;
            gl.BindFramebuffer(GLEnum.ReadFramebuffer, from);
            gl.BindFramebuffer(GLEnum.DrawFramebuffer, to);
            gl.BlitFramebuffer(0, 0, width, height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        }

        /// <summary>Declares a vertex attribute. Whole-number types are read as fractions.</summary>
        public void Attribute(uint location, int count, GLEnum type, int stride, int offset)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, count, type, type != GLEnum.Float, (uint)stride, (void*)offset);
        }

        /// <summary>Sets a mesh's world matrix. One that mirrors the mesh also turns its triangles over.</summary>
        public void Place(int location, Matrix4x4 world)
        {
            gl.UniformMatrix4(location, 1, false, (float*)&world);
            gl.FrontFace(world.GetDeterminant() < 0 ? GLEnum.Ccw : GLEnum.CW);
        }

        private void Store(InternalFormat format, int width, int height, GLEnum channels, GLEnum type, void* pixels) =>
            gl.TexImage2D(GLEnum.Texture2D, 0, format, (uint)width, (uint)height, 0, channels, type, pixels);
    }
}
