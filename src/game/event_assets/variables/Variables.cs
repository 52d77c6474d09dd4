/*
 * Gives each value type a concrete variable, whose assignments pass through SetValue and then
 * raise the event. The base class chosen decides clamping: numeric variables honour _isClamped and
 * their bounds, while the others report Clampable as false and ignore both.
 */
namespace Tavrune;

// The numbers, which can be clamped.
public class ByteVariable : NumericVariable<byte>;
public class SByteVariable : NumericVariable<sbyte>;
public class ShortVariable : NumericVariable<short>;
public class UShortVariable : NumericVariable<ushort>;
/// <summary>
/// With clamping on and bounds of 0 and 10, assigning 12 stores 10 and assigning -3 stores 0.
/// </summary>
public class IntVariable : NumericVariable<int>;
public class UIntVariable : NumericVariable<uint>;
public class LongVariable : NumericVariable<long>;
public class ULongVariable : NumericVariable<ulong>;
public class FloatVariable : NumericVariable<float>;
public class DoubleVariable : NumericVariable<double>;

// All other kinds of value.
public sealed class BoolVariable : BaseVariable<bool>;
public sealed class CharVariable : BaseVariable<char>;
public sealed class Vector2Variable : BaseVariable<Vector2>;
public sealed class Vector3Variable : BaseVariable<Vector3>;
public sealed class Vector4Variable : BaseVariable<Vector4>;
public sealed class QuaternionVariable : BaseVariable<Quaternion>;
public class ColorVariable : BaseVariable<Color>;
public class Color32Variable : BaseVariable<Color32>;
public sealed class StringVariable : BaseVariable<string?>;
public sealed class SceneObjectVariable : BaseVariable<SceneObject?>;
public class TransformVariable : BaseVariable<Transform?>;
public class ObjectVariable : BaseVariable<EngineObject?>;
public class AudioClipVariable : BaseVariable<AudioClip?>;
public class AnimationCurveVariable : BaseVariable<Curve?>;

/// <summary>Shows itself to tools as read-only, though only its own switch refuses an assignment.</summary>
public sealed class SceneVariable : BaseVariable<SceneInfo?>
{
    /// <summary>
    /// SetValue tests the _readOnly field, not this property. When that field is set, an assignment
    /// keeps the old value but still raises the event.
    /// </summary>
    public override bool ReadOnly => true;
}
