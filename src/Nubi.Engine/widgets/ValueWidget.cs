namespace Nubi.Engine;

/// <summary>A widget that holds a value which the player can change.</summary>
public abstract class ValueWidget<T> : Component
{
    private T held = default!;

    /// <summary>Runs when the value really changes, whether by touch or by code.</summary>
    public Action<T>? Changed { get; set; }

    public T Value
    {
        get => held;
        set
        {
            var before = held;
            SetQuietly(value);
            if (!EqualityComparer<T>.Default.Equals(before, held))
                Changed?.Invoke(held);
        }
    }

    /// <summary>Sets the value without running <see cref="Changed"/>.</summary>
    public void SetQuietly(T value)
    {
        held = Accept(value);
        if (WasCreated)
            Show();
    }

    protected override void OnCreated()
    {
        Node.Touchable = true;
        SetQuietly(held);
    }

    /// <summary>The nearest value that the widget can hold.</summary>
    protected virtual T Accept(T value) => value;

    /// <summary>Makes the widget look like its value.</summary>
    protected abstract void Show();
}
