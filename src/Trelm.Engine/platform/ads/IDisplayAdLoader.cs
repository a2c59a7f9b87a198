namespace Trelm.Engine;

/// <summary>Loads one ad, and tells what becomes of it.</summary>
public interface IDisplayAdLoader
{
    event Action<IDisplayAd>? Loaded;

    event Action<AdLoadError>? Failed;

    event Action? Impression;

    event Action? Clicked;

    event Action<AdPayment>? Paid;

    void Load();
}
