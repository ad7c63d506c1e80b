/*
 * Resolves the OpenGL functions the game calls for itself into unmanaged function pointers and
 * offers them as thin static methods, beside the enum values they take. Load opens the system's GL
 * library, looks up every name through Proc and stores the typed pointer; a wrapper then calls
 * straight through its pointer, so Load has to finish before any wrapper runs. The pointers are
 * shared by the whole process, while the state they change belongs to the current GL context. Most
 * calls act on whatever is bound at that moment, so bind the object first and then set, fill or
 * draw.
 */
using System.Runtime.InteropServices;

namespace Backlot.Desktop.Graphics;

/// <summary>
/// The few OpenGL calls that rlgl does not wrap, resolved from the window's own context. Call <see cref="Load"/> once
/// the context is current.
/// </summary>
static unsafe class Gl
{
    /// <summary>
    /// These numbers are fixed by the OpenGL standard and reach the driver unchanged. A wrong one
    /// still compiles, and shows up at run time as a GL error or a wrong picture.
    /// </summary>
    public const uint Texture2D = 0x0DE1;
    public const uint Rgba8 = 0x8058;
    public const uint TextureSwizzleR = 0x8E42;
    public const uint TextureSwizzleB = 0x8E44;
    public const uint Red = 0x1903;
    public const uint Blue = 0x1905;
    public const uint Renderer = 0x1F01;
    public const uint Version = 0x1F02;
    public const uint Framebuffer = 0x8D40;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint Renderbuffer = 0x8D41;
    public const uint ColorAttachment0 = 0x8CE0;
    public const uint DepthAttachment = 0x8D00;
    public const uint DepthComponent24 = 0x81A6;
    public const uint ColorBufferBit = 0x4000;
    public const uint DepthBufferBit = 0x0100;
    public const uint Nearest = 0x2600;
    public const uint Linear = 0x2601;
    public const uint TextureMinFilter = 0x2801;
    public const uint TextureMagFilter = 0x2800;
    public const uint TextureCompareMode = 0x884C;
    public const uint TextureCompareFunc = 0x884D;
    public const uint CompareRefToTexture = 0x884E;
    public const uint Lequal = 0x0203;
    public const uint UnpackAlignment = 0x0CF5;
    public const uint UnpackRowLength = 0x0CF2;
    public const uint PackAlignment = 0x0D05;
    public const uint Rgba = 0x1908;
    public const uint UnsignedByte = 0x1401;
    public const uint StencilTest = 0x0B90;
    public const uint ScissorTest = 0x0C11;
    public const uint Blend = 0x0BE2;
    public const uint FuncAdd = 0x8006;
    public const uint SrcAlpha = 0x0302;
    public const uint OneMinusSrcAlpha = 0x0303;
    public const uint CullFace = 0x0B44;
    public const uint DepthTest = 0x0B71;
    public const uint Cw = 0x0900;
    public const uint Ccw = 0x0901;
    public const uint FramebufferSrgb = 0x8DB9;
    public const uint Multisample = 0x809D;
    public const uint ArrayBuffer = 0x8892;
    public const uint ElementArrayBuffer = 0x8893;
    public const uint StreamDraw = 0x88E0;
    public const uint Triangles = 0x0004;
    public const uint UnsignedInt = 0x1405;
    public const uint PolygonOffsetFill = 0x8037;
    public const uint Always = 0x0207;
    public const uint Equal = 0x0202;
    public const uint Keep = 0x1E00;
    public const uint Replace = 0x1E01;
    public const uint StencilBufferBit = 0x0400;
    public const uint Depth24Stencil8 = 0x88F0;
    public const uint DepthStencilAttachment = 0x821A;
    /// <summary>
    /// Names a kind of buffer for glClearBufferfv. It is not interchangeable with ColorBufferBit,
    /// which is a mask bit for Clear and for blits.
    /// </summary>
    public const uint ColorBuffer = 0x1800;

    /// <summary>The system's GL library, and its look-up for what the library itself does not export.</summary>
    static IntPtr library;
    /// <summary>
    /// Stays null on macOS, where Proc goes straight to the library's exports.
    /// </summary>
    static delegate* unmanaged<byte*, IntPtr> contextProc;

    /// <summary>
    /// The pointer types spell out the C signatures: uint for enums, object names and bit masks,
    /// int for GLint and GLsizei, byte for GLboolean, nint for a byte size. Nothing is marshalled
    /// or checked at the call, so the type here, the cast in Load and the GL signature must agree;
    /// a mismatch corrupts arguments instead of raising an exception.
    /// </summary>
    static delegate* unmanaged<uint, byte*> getString;
    static delegate* unmanaged<uint, uint, int, void> texParameteri;
    static delegate* unmanaged<uint, uint, void> bindSampler;
    static delegate* unmanaged<uint, int, void> pixelStorei;
    static delegate* unmanaged<uint, uint, void> bindFramebuffer;
    static delegate* unmanaged<uint, uint, void> bindTexture;
    static delegate* unmanaged<int, int, int, int, uint, uint, void*, void> readPixels;
    static delegate* unmanaged<uint, void> bindVertexArray;
    static delegate* unmanaged<uint, uint, void> bindBuffer;
    static delegate* unmanaged<uint, void> useProgram;
    static delegate* unmanaged<uint, void> frontFace;
    static delegate* unmanaged<uint, void> blendEquation;
    static delegate* unmanaged<uint, void> disable;
    static delegate* unmanaged<uint, void> enable;
    static delegate* unmanaged<byte, byte, byte, byte, void> colorMask;
    static delegate* unmanaged<int, uint*, void> genFramebuffers;
    static delegate* unmanaged<int, uint*, void> genRenderbuffers;
    static delegate* unmanaged<int, uint*, void> deleteFramebuffers;
    static delegate* unmanaged<int, uint*, void> deleteRenderbuffers;
    static delegate* unmanaged<uint, uint, void> bindRenderbuffer;
    static delegate* unmanaged<uint, int, uint, int, int, void> renderbufferStorageMultisample;
    static delegate* unmanaged<uint, uint, uint, uint, void> framebufferRenderbuffer;
    static delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> blitFramebuffer;
    static delegate* unmanaged<uint, void> drawBuffer;
    static delegate* unmanaged<uint, void> clear;
    static delegate* unmanaged<uint> getError;
    static delegate* unmanaged<uint, uint, void> blendFunc;
    static delegate* unmanaged<float, float, float, float, void> clearColor;
    static delegate* unmanaged<float, float, void> polygonOffset;
    static delegate* unmanaged<uint, void> readBuffer;
    static delegate* unmanaged<uint, nint, void*, uint, void> bufferData;
    static delegate* unmanaged<uint, int, uint, void*, void> drawElements;
    static delegate* unmanaged<uint, int, int, void> drawArrays;
    static delegate* unmanaged<int, uint*, void> genVertexArrays;
    static delegate* unmanaged<int, uint*, void> deleteVertexArrays;
    static delegate* unmanaged<uint, int, float*, void> clearBufferfv;
    static delegate* unmanaged<uint, uint, void> enablei;
    static delegate* unmanaged<uint, uint, void> disablei;
    static delegate* unmanaged<uint, void> depthFunc;
    static delegate* unmanaged<uint, int, uint, void> stencilFunc;
    static delegate* unmanaged<uint, uint, uint, void> stencilOp;
    static delegate* unmanaged<int, void> clearStencil;

    /// <summary>
    /// Turns true after the last name has been resolved. A first Load that throws on a missing
    /// function therefore leaves it false, although some pointers are already set.
    /// </summary>
    public static bool loaded { get; private set; }

    /// <summary>
    /// Needs a current context because WGL answers for the current context alone and gives nothing
    /// without one. Calling it again looks the names up afresh but keeps the library handle. To add
    /// a function, declare its pointer, resolve it here and wrap it below.
    /// </summary>
    public static void Load()
    {
        // Has to come first: Proc reads both the library handle and the context look-up that this
        // sets.
        OpenLibrary();
        getString = (delegate* unmanaged<uint, byte*>)Proc("glGetString");
        texParameteri = (delegate* unmanaged<uint, uint, int, void>)Proc("glTexParameteri");
        bindSampler = (delegate* unmanaged<uint, uint, void>)Proc("glBindSampler");
        pixelStorei = (delegate* unmanaged<uint, int, void>)Proc("glPixelStorei");
        bindFramebuffer = (delegate* unmanaged<uint, uint, void>)Proc("glBindFramebuffer");
        bindTexture = (delegate* unmanaged<uint, uint, void>)Proc("glBindTexture");
        readPixels = (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Proc("glReadPixels");
        bindVertexArray = (delegate* unmanaged<uint, void>)Proc("glBindVertexArray");
        bindBuffer = (delegate* unmanaged<uint, uint, void>)Proc("glBindBuffer");
        useProgram = (delegate* unmanaged<uint, void>)Proc("glUseProgram");
        frontFace = (delegate* unmanaged<uint, void>)Proc("glFrontFace");
        blendEquation = (delegate* unmanaged<uint, void>)Proc("glBlendEquation");
        disable = (delegate* unmanaged<uint, void>)Proc("glDisable");
        enable = (delegate* unmanaged<uint, void>)Proc("glEnable");
        colorMask = (delegate* unmanaged<byte, byte, byte, byte, void>)Proc("glColorMask");
        genFramebuffers = (delegate* unmanaged<int, uint*, void>)Proc("glGenFramebuffers");
        genRenderbuffers = (delegate* unmanaged<int, uint*, void>)Proc("glGenRenderbuffers");
        deleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Proc("glDeleteFramebuffers");
        deleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Proc("glDeleteRenderbuffers");
        bindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Proc("glBindRenderbuffer");
        renderbufferStorageMultisample = (delegate* unmanaged<uint, int, uint, int, int, void>)Proc("glRenderbufferStorageMultisample");
        framebufferRenderbuffer = (delegate* unmanaged<uint, uint, uint, uint, void>)Proc("glFramebufferRenderbuffer");
        blitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Proc("glBlitFramebuffer");
        polygonOffset = (delegate* unmanaged<float, float, void>)Proc("glPolygonOffset");
        blendFunc = (delegate* unmanaged<uint, uint, void>)Proc("glBlendFunc");
        getError = (delegate* unmanaged<uint>)Proc("glGetError");
        clear = (delegate* unmanaged<uint, void>)Proc("glClear");
        clearColor = (delegate* unmanaged<float, float, float, float, void>)Proc("glClearColor");
        drawBuffer = (delegate* unmanaged<uint, void>)Proc("glDrawBuffer");
        readBuffer = (delegate* unmanaged<uint, void>)Proc("glReadBuffer");
        bufferData = (delegate* unmanaged<uint, nint, void*, uint, void>)Proc("glBufferData");
        drawElements = (delegate* unmanaged<uint, int, uint, void*, void>)Proc("glDrawElements");
        drawArrays = (delegate* unmanaged<uint, int, int, void>)Proc("glDrawArrays");
        genVertexArrays = (delegate* unmanaged<int, uint*, void>)Proc("glGenVertexArrays");
        deleteVertexArrays = (delegate* unmanaged<int, uint*, void>)Proc("glDeleteVertexArrays");
        clearBufferfv = (delegate* unmanaged<uint, int, float*, void>)Proc("glClearBufferfv");
        enablei = (delegate* unmanaged<uint, uint, void>)Proc("glEnablei");
        disablei = (delegate* unmanaged<uint, uint, void>)Proc("glDisablei");
        depthFunc = (delegate* unmanaged<uint, void>)Proc("glDepthFunc");
        stencilFunc = (delegate* unmanaged<uint, int, uint, void>)Proc("glStencilFunc");
        stencilOp = (delegate* unmanaged<uint, uint, uint, void>)Proc("glStencilOp");
        clearStencil = (delegate* unmanaged<int, void>)Proc("glClearStencil");
        loaded = true;
    }

    /// <summary>
    /// Linux asks GLX, which answers for every name; Windows asks WGL for what came after OpenGL 1.1 and takes the rest
    /// from opengl32.dll, as WGL answers only for extensions; macOS's framework exports every function itself.
    /// </summary>
    static void OpenLibrary()
    {
        // One handle serves every later Load. It is not released in this class, because the
        // resolved pointers lead into the loaded driver code.
        if (library != IntPtr.Zero) return;
        if (OperatingSystem.IsWindows())
        {
            library = NativeLibrary.Load("opengl32.dll");
            contextProc = (delegate* unmanaged<byte*, IntPtr>)NativeLibrary.GetExport(library, "wglGetProcAddress");
        }
        else if (OperatingSystem.IsMacOS())
            library = NativeLibrary.Load("/System/Library/Frameworks/OpenGL.framework/OpenGL");
        else
        {
            // The name with the version suffix is the run-time library; the plain libGL.so usually
            // comes with development packages. This branch takes every system that is neither
            // Windows nor macOS, and Load throws when the library is absent.
            library = NativeLibrary.Load("libGL.so.1");
            contextProc = (delegate* unmanaged<byte*, IntPtr>)NativeLibrary.GetExport(library, "glXGetProcAddressARB");
        }
    }

    /// <summary>
    /// Asks the context's look-up first, where there is one, and falls back to the library's own
    /// exports. It returns a usable address or throws, so a missing function stops Load by name
    /// instead of failing at its first call.
    /// </summary>
    static IntPtr Proc(string name)
    {
        // C expects a zero-terminated string and GetBytes adds no terminator, hence the explicit
        // one. The array is pinned just for the length of the call.
        var bytes = System.Text.Encoding.ASCII.GetBytes(name + "\0");
        IntPtr p = IntPtr.Zero;
        if (contextProc != null)
            fixed (byte* b = bytes) p = contextProc(b);
        // WGL's "not found" is 0, or 1, 2, 3 or -1 on some drivers.
        if (p is 0 or 1 or 2 or 3 or -1) NativeLibrary.TryGetExport(library, name, out p);
        // A failed export look-up sets p to zero, so a "not found" code cannot pass as an address.
        // For example, WGL answers 2, the library has no such export, p becomes 0 and this throws.
        if (p == IntPtr.Zero) throw new InvalidOperationException($"OpenGL function {name} is missing");
        return p;
    }

    /// <summary>
    /// GL returns null for a name it does not accept, which becomes an empty string here. GpuInfo
    /// relies on that: an empty version has fewer than two parts, so HasOpenGl33 answers false. The
    /// driver owns the text, so it is copied into a managed string and not freed.
    /// </summary>
    public static string GetString(uint name)
    {
        var s = getString(name);
        return s == null ? "" : Marshal.PtrToStringUTF8((IntPtr)s) ?? "";
    }

    /// <summary>
    /// Changes the texture bound to the target on the active unit. The value is an int, so
    /// constants such as Linear need a cast.
    /// </summary>
    public static void TexParameter(uint target, uint name, int value) => texParameteri(target, name, value);
    /// <summary>
    /// The unit is a plain index from 0, not a GL_TEXTURE0 value. Sampler 0 hands filtering and
    /// wrapping back to the texture's own parameters.
    /// </summary>
    public static void BindSampler(uint unit, uint sampler) => bindSampler(unit, sampler);
    /// <summary>
    /// The setting stays in the context until it is changed again, and affects later uploads or
    /// reads by any library on that context.
    /// </summary>
    public static void PixelStore(uint name, int value) => pixelStorei(name, value);
    /// <summary>
    /// The Framebuffer target binds for reading and drawing at once; ReadFramebuffer and
    /// DrawFramebuffer set one side each. Framebuffer 0 is the window's.
    /// </summary>
    public static void BindFramebuffer(uint target, uint fbo) => bindFramebuffer(target, fbo);
    public static void BindTexture(uint target, uint id) => bindTexture(target, id);
    /// <summary>
    /// Reads from the bound read framebuffer, with (x, y) at the lower left. Each pixel takes four
    /// bytes, so the caller must provide w * h * 4: a 3 by 2 read fills 24. Rows are multiples of
    /// four bytes, so a pack alignment of 1, 2 or 4 adds no padding.
    /// </summary>
    public static void ReadPixels(int x, int y, int w, int h, void* into) => readPixels(x, y, w, h, Rgba, UnsignedByte, into);
    public static void BindVertexArray(uint vao) => bindVertexArray(vao);
    public static void BindBuffer(uint target, uint id) => bindBuffer(target, id);
    public static void UseProgram(uint id) => useProgram(id);
    public static void FrontFace(uint mode) => frontFace(mode);
    public static void BlendEquation(uint mode) => blendEquation(mode);
    public static void Disable(uint cap) => disable(cap);
    public static void Enable(uint cap) => enable(cap);
    /// <summary>
    /// Clears obey the colour mask as draws do, so a channel left masked by other code would keep
    /// its old values through a Clear.
    /// </summary>
    public static void ColorMaskAll() => colorMask(1, 1, 1, 1);

    public static void BlendFunc(uint src, uint dst) => blendFunc(src, dst);
    /// <summary>
    /// Returns one recorded error and resets it, or 0 when there is none. An error may stem from
    /// any earlier call, so empty the record before testing a particular one.
    /// </summary>
    public static uint GetError() => getError();
    /// <summary>
    /// The bits combine: colour and depth together are 0x4000 | 0x0100 = 0x4100. The scissor
    /// rectangle and the write masks limit what is cleared.
    /// </summary>
    public static void Clear(uint mask) => clear(mask);
    public static void ClearColor(float r, float g, float b, float a) => clearColor(r, g, b, a);

    /// <summary>Replaces the bound buffer's store with <paramref name="bytes"/> bytes, orphaning the old one, for data rewritten every frame.</summary>
    public static void StreamBufferData(uint target, nint bytes, void* data) => bufferData(target, bytes, data, StreamDraw);

    /// <summary>Triangles of the bound vertex array, with 32-bit indices from <paramref name="first"/> on.</summary>
    public static void DrawTrianglesUint(int first, int count) => drawElements(Triangles, count, UnsignedInt, (void*)((nint)first * 4));

    /// <summary>
    /// Takes effect for filled triangles while PolygonOffsetFill is enabled. The depth shift is
    /// factor times the triangle's slope plus units times the smallest depth step.
    /// </summary>
    public static void PolygonOffset(float factor, float units) => polygonOffset(factor, units);

    /// <summary>Triangles made up by the vertex shader alone, from the bound (empty) vertex array.</summary>
    public static void DrawTriangles(int count) => drawArrays(Triangles, 0, count);

    /// <summary>
    /// A local lives on the stack, so its address can go to GL without pinning. The caller owns the
    /// returned name and has to delete it.
    /// </summary>
    public static uint GenVertexArray() { uint id; genVertexArrays(1, &id); return id; }
    public static void DeleteVertexArray(uint id) => deleteVertexArrays(1, &id);

    /// <summary>Clears one colour attachment of the bound framebuffer's draw buffers to <paramref name="value"/>.</summary>
    public static void ClearColorBuffer(int drawBuffer, System.Numerics.Vector4 value) => clearBufferfv(ColorBuffer, drawBuffer, (float*)&value);

    /// <summary>
    /// Switches the capability for a single index; for Blend that is one draw buffer. The plain
    /// Enable and Disable set every index at once, so calling them later overrides this.
    /// </summary>
    public static void EnableIndexed(uint cap, uint index) => enablei(cap, index);
    public static void DisableIndexed(uint cap, uint index) => disablei(cap, index);
    /// <summary>
    /// The comparison matters while DepthTest is enabled. Lequal lets a surface drawn again at the
    /// same depth pass.
    /// </summary>
    public static void DepthFunc(uint func) => depthFunc(func);

    /// <summary>The stencil test passes where the stencil equals <paramref name="value"/> (<paramref name="func"/> <see cref="Equal"/>), or always.</summary>
    public static void StencilFunc(uint func, int value) => stencilFunc(func, value, 0xFF);

    /// <summary>What a fragment that passes both tests does to the stencil: <see cref="Keep"/> or <see cref="Replace"/> it.</summary>
    public static void StencilOnPass(uint op) => stencilOp(Keep, Keep, op);

    /// <summary>
    /// Stores the value alone; the stencil changes at the next Clear that includes
    /// StencilBufferBit.
    /// </summary>
    public static void ClearStencil(int value) => clearStencil(value);

    /// <summary>For a framebuffer with only a depth attachment.</summary>
    public static void NoColorBuffers()
    {
        // Zero is GL_NONE. Both settings belong to the framebuffer bound at the time, so bind the
        // depth-only one first. Older GL versions treat it as incomplete while either setting
        // names a colour attachment it lacks.
        drawBuffer(0);
        readBuffer(0);
    }

    /// <summary>
    /// Reserves a name; the object itself comes into being when first bound. The caller owns it and
    /// must delete it while the context is still current.
    /// </summary>
    public static uint GenFramebuffer() { uint id; genFramebuffers(1, &id); return id; }
    public static uint GenRenderbuffer() { uint id; genRenderbuffers(1, &id); return id; }
    /// <summary>
    /// Deleting the framebuffer that is bound puts the window's back in its place, and GL ignores
    /// the name 0.
    /// </summary>
    public static void DeleteFramebuffer(uint id) => deleteFramebuffers(1, &id);
    public static void DeleteRenderbuffer(uint id) => deleteRenderbuffers(1, &id);
    public static void BindRenderbuffer(uint id) => bindRenderbuffer(Renderbuffer, id);

    /// <summary>
    /// Allocates for the bound renderbuffer and drops what it held. Colour and depth renderbuffers
    /// on one framebuffer need the same sample count, or it is incomplete.
    /// </summary>
    public static void RenderbufferStorageMultisample(int samples, uint format, int w, int h) =>
        renderbufferStorageMultisample(Renderbuffer, samples, format, w, h);

    /// <summary>
    /// Attaches to the framebuffer bound for drawing. A Depth24Stencil8 renderbuffer goes on
    /// DepthStencilAttachment to serve both tests; renderbuffer 0 detaches.
    /// </summary>
    public static void FramebufferRenderbuffer(uint attachment, uint renderbuffer) =>
        framebufferRenderbuffer(Framebuffer, attachment, Renderbuffer, renderbuffer);

    /// <summary>
    /// Takes corners, not sizes, with the second corner exclusive. Copies from the read to the draw
    /// framebuffer; resolving a multisampled source needs rectangles of equal size.
    /// </summary>
    public static void BlitColor(int sx0, int sy0, int sx1, int sy1, int dx0, int dy0, int dx1, int dy1) =>
        blitFramebuffer(sx0, sy0, sx1, sy1, dx0, dy0, dx1, dy1, ColorBufferBit, Nearest);

    /// <summary>Copies (or resolves) a framebuffer's whole colour into the window's at (x, y), and unbinds both.</summary>
    public static void BlitIntoWindow(uint framebuffer, int width, int height, int x, int y)
    {
        BindFramebuffer(ReadFramebuffer, framebuffer);
        BindFramebuffer(DrawFramebuffer, 0);
        // An 800 by 600 picture at (10, 20) lands on (10, 20) to (810, 620), y counting up from
        // the bottom. Equal sizes keep the copy one to one, as a resolve requires.
        BlitColor(0, 0, width, height, x, y, x + width, y + height);
        // One call resets both the read and the draw binding, so later reads and draws meet the
        // window again.
        BindFramebuffer(Framebuffer, 0);
    }
}
