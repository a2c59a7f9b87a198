namespace Zeltar;

/// <summary>Handlers for two test buttons, which make and remove a copy of a template.</summary>
public sealed class TestOpenPanel : Component
{
    public Template? template;

    private Node? instance;

    public void InstantiateTemplate()
    {
        if (template is null)
            Log.Warning("The template reference is not set.");
        else
            instance = template.Instantiate();
    }

    public void DestroyInstance()
    {
        instance?.Destroy();
        instance = null;
    }
}
