namespace Zeltar;

/// <summary>A screen bound to values of <see cref="DataManager"/>, which a cloud restore replaces by new ones.</summary>
public interface IBindsPlayerData
{
    void BindingValue();

    void RemoveBindingValue();
}
