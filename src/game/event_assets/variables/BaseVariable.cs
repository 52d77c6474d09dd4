using System.Globalization;

namespace Tavrune;

/// <summary>A shared value that is also an event: every assignment raises it, even one that changes nothing.</summary>
public abstract class BaseVariable : GameEventBase
{
    public abstract bool IsClamped { get; }

    public abstract bool Clampable { get; }

    public abstract bool ReadOnly { get; }

    public abstract Type Type { get; }

    /// <exception cref="InvalidCastException">The value assigned is not of the variable's type.</exception>
    public abstract object? BaseValue { get; set; }

    internal static string TextOf(object? value) => value switch
    {
        null or EngineObject { IsDestroyed: true } => "null",
        float number => number.ToText(),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}

/// <summary>A variable of one type. Nothing saves or resets it.</summary>
public abstract class BaseVariable<T> : BaseVariable
{
    /// <summary>Content sets the value to begin with here, where it is neither checked nor announced.</summary>
    public T _value = default!;
    public bool _readOnly;
    public bool _raiseWarning = true;
    public bool _isClamped;
    public T _minClampedValue = default!;
    public T _maxClampedValue = default!;

    public virtual T Value
    {
        get => _value;
        set
        {
            _value = SetValue(value);
            Raise();
        }
    }

    public virtual T MinClampValue => Clampable ? _minClampedValue : default!;

    public virtual T MaxClampValue => Clampable ? _maxClampedValue : default!;

    public override bool IsClamped => _isClamped;

    public override bool Clampable => false;

    public override bool ReadOnly => _readOnly;

    public override Type Type => typeof(T);

    public override object? BaseValue
    {
        get => Value;
        set => Value = value is T || (value is null && default(T) is null)
            ? (T)value!
            : throw new InvalidCastException($"A variable of {Type.Name} can't hold {TextOf(value)}.");
    }

    public static implicit operator T(BaseVariable<T> variable) => variable.Value;

    /// <summary>What an assignment of this value would store. It stores nothing itself.</summary>
    public virtual T SetValue(T value)
    {
        if (!_readOnly)
            return Clampable && IsClamped ? ClampValue(value) : value;
        RaiseReadonlyWarning();
        return _value;
    }

    public virtual T SetValue(BaseVariable<T> other) => SetValue(_readOnly ? _value : other.Value);

    public override string ToString() => TextOf(Value);

    protected virtual T ClampValue(T value) => value;

    void RaiseReadonlyWarning()
    {
        if (_raiseWarning)
            Log.Warning($"Tried to set value on {AssetName}, but value is readonly!");
    }
}

/// <summary>A number that can be held between two bounds.</summary>
public abstract class NumericVariable<T> : BaseVariable<T> where T : INumber<T>
{
    public override bool Clampable => true;

    // CompareTo puts NaN below every number, where the operators would let it through.
    protected override T ClampValue(T value)
    {
        if (value.CompareTo(MinClampValue) < 0)
            return MinClampValue;
        return value.CompareTo(MaxClampValue) > 0 ? MaxClampValue : value;
    }
}
