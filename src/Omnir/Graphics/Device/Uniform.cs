namespace Omnir;

/// <summary>A named input of a program: up to four numbers, or a texture's handle.</summary>
public readonly record struct Uniform(string Name, Vector4 Value, int Texture = 0);
