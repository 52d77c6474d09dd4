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
        null => "null",
        float number => number.ToText(),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}

/// <summary>A variable of one type. Nothing saves or resets it.</summary>
public abstract class BaseVariable<T> : BaseVariable
{
    public bool readOnly;
    public bool raiseWarning = true;
    public bool isClamped;
    public T minClampedValue = default!;
    public T maxClampedValue = default!;

    T current = default!;

    /// <summary>The value to begin with, which is neither checked nor announced.</summary>
    public T InitialValue { init => current = value; }

    public T Value
    {
        get => current;
        set
        {
            current = SetValue(value);
            Raise();
        }
    }

    public T MinClampValue => Clampable ? minClampedValue : default!;

    public T MaxClampValue => Clampable ? maxClampedValue : default!;

    public override bool IsClamped => isClamped;

    public override bool Clampable => false;

    public override bool ReadOnly => readOnly;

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
    public T SetValue(T value)
    {
        if (readOnly)
            return Refuse();
        return Clampable && IsClamped ? ClampValue(value) : value;
    }

    public T SetValue(BaseVariable<T> other) => readOnly ? Refuse() : SetValue(other.Value);

    public override string ToString() => TextOf(Value);

    protected virtual T ClampValue(T value) => value;

    T Refuse()
    {
        if (raiseWarning)
            Log.Warning($"Tried to set value on {AssetName}, but value is readonly!");
        return current;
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
