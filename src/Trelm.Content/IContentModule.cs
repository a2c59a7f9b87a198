namespace Trelm.Content;

/// <summary>An area's share of the content. Every class that implements it is found and asked to register.</summary>
internal interface IContentModule
{
    void Register(AssetCatalog catalog);
}
