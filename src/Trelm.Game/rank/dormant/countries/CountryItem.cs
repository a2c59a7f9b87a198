namespace Zeltar.CorvadeStudio;

/// <summary>A row of the country picker, or its display of the chosen country.</summary>
public sealed class CountryItem : Component
{
    public Image flag = null!;
    public Text countryName = null!;
    public Text countryCode = null!;

    public void Show(Picture? picture, string name, string code)
    {
        flag.Picture = picture;
        flag.Enabled = picture is not null;
        countryName.Value = name;
        countryCode.Value = code;
    }

    public void OnItemSelect() => Controller.instance?.selectedCountry.Show(flag.Picture, countryName.Value, countryCode.Value);

    protected override void OnCreate() => Node.Get<Button>()?.Clicked += OnItemSelect;
}
