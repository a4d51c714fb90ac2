using System.Runtime.InteropServices;

namespace TenBanners.Engine.Rendering;

/// <summary>A corner of a triangle: device pixels, a premultiplied colour, and a place in the texture.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector4 Colour, Vector2 Uv);
