namespace Quillmere.Engine;

/// <summary>A corner: its canvas point and its texture coordinates.</summary>
public readonly record struct Corner(Vector2 Point, Vector2 Uv);

/// <summary>Two triangles, A B C and A C D, of one colour.</summary>
/// <param name="A">The bottom left corner before any turning.</param>
/// <param name="B">The bottom right one.</param>
/// <param name="C">The top right one.</param>
/// <param name="D">The top left one.</param>
/// <param name="Color">Premultiplied RGBA, red in the lowest byte.</param>
/// <param name="Flash">How far it is washed to white.</param>
/// <param name="Page">Its texture.</param>
public readonly record struct Quad(Corner A, Corner B, Corner C, Corner D, uint Color, float Flash, int Page);

/// <summary>Quads that one draw call can take.</summary>
/// <param name="Page">Their texture.</param>
/// <param name="Clip">The part of the canvas that they may touch.</param>
/// <param name="First">The first one's index in <see cref="DrawList.Quads"/>.</param>
/// <param name="Count">How many there are.</param>
public readonly record struct Batch(int Page, Rect Clip, int First, int Count);
