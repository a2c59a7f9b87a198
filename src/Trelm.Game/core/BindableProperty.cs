namespace Zeltar;

/// <summary>An observable value. Every write calls the handlers, also a write of the value it already holds.</summary>
public sealed class BindableProperty<T>(T value, BindableProperty<T>.ValueChangedHandler? handler = null)
{
    private T mValue = value;
    private ValueChangedHandler? OnValueChanged = handler;

    public delegate void ValueChangedHandler(T oldValue, T newValue);

    public T Value
    {
        get => mValue;
        set
        {
            var old = mValue;
            mValue = value;
            ValueChanged(old, value);
        }
    }

    /// <summary>Binds a handler, then calls all of them, the earlier ones too, with the current value.</summary>
    public void BindCustomHandler(ValueChangedHandler? callBack)
    {
        if (callBack is null)
            return;
        OnValueChanged += callBack;
        Trigger();
    }

    public void UnBindCustomHandler(ValueChangedHandler? callBack) => OnValueChanged -= callBack;

    public void Trigger() => ValueChanged(mValue, mValue);

    public void ValueChanged(T oldValue, T newValue) => OnValueChanged?.Invoke(oldValue, newValue);

    public void ClearAll() => OnValueChanged = null;

    public string toString() => ToString();

    public override string ToString() => mValue?.ToString() ?? "null";
}
