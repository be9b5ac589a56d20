namespace Lumora.Modules.External.Slice2D;

/// <summary>A node of two circular chains: the subject's and the clip polygon's. Only crossings are in both.</summary>
public sealed class DbNode<T>(T data)
{
    public DbNode() : this(default!)
    {
    }

    public T Data { get; set; } = data;

    public DbNode<T>? PrevCliped { get; set; }

    public DbNode<T>? NextCliped { get; set; }

    public DbNode<T>? PrevClip { get; set; }

    public DbNode<T>? NextClip { get; set; }
}
