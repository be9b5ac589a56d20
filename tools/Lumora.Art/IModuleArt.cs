namespace Lumora.Art;

/// <summary>Draws pictures of one module. The program finds every class that implements this.</summary>
internal interface IModuleArt
{
    string Module { get; }

    void Draw(Album album);
}
