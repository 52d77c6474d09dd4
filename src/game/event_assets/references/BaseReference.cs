namespace Tavrune;

/// <summary>A field whose value is either a constant of its own or that of a shared variable.</summary>
public abstract class BaseReference
{
    /// <summary>The copy shares the variable.</summary>
    public BaseReference CreateCopy() => (BaseReference)MemberwiseClone();
}

/// <summary>A reference of one type. A write goes to where a read comes from.</summary>
public abstract class BaseReference<TBase, TVariable>(Constant<TBase> constant) : BaseReference
    where TVariable : BaseVariable<TBase>
{
    public bool _useConstant = constant.IsGiven;
    public TBase _constantValue = constant.Value;
    public TVariable? _variable;

    public TBase Value
    {
        get => VariableInUse is { } shared ? shared.Value : _constantValue;
        set
        {
            if (VariableInUse is { } shared)
                shared.Value = value;
            else
                (_useConstant, _constantValue) = (true, value);
        }
    }

    public bool IsValueDefined => _useConstant || _variable.Exists();

    TVariable? Assigned => _variable.Exists() ? _variable : null;

    TVariable? VariableInUse => _useConstant ? null : Assigned;

    public void AddListener(IGameEventListener listener) => Assigned?.AddListener(listener);

    public void RemoveListener(IGameEventListener listener) => Assigned?.RemoveListener(listener);

    public void AddListener(Action action) => Assigned?.AddListener(action);

    public void RemoveListener(Action action) => Assigned?.RemoveListener(action);

    public override string ToString() => BaseVariable.TextOf(Value);
}

/// <summary>An argument that may be left out, so that one constructor serves with a constant and without.</summary>
public readonly record struct Constant<T>(T Value, bool IsGiven)
{
    public static implicit operator Constant<T>(T value) => new(value, IsGiven: true);
}
