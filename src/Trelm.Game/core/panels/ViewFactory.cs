namespace Zeltar;

/// <summary>Makes a panel's view from the class that bears its name. A run may be provided with another one.</summary>
public class ViewFactory
{
    public virtual IView? Create(E_UIPanel panel) => GameClasses.Create<IView>(panel.ToString());
}
