/*
 * Closes the generic event base over each kind of value and adds no behaviour, so raising and
 * listening are inherited throughout.
 */
namespace Tavrune;

/// <summary>An event without a value.</summary>
public sealed class GameEvent : GameEventBase;

// One event for each kind of value.
public sealed class BoolGameEvent : GameEventBase<bool>;
public sealed class ByteGameEvent : GameEventBase<byte>;
public sealed class SByteGameEvent : GameEventBase<sbyte>;
public sealed class ShortGameEvent : GameEventBase<short>;
public sealed class UShortGameEvent : GameEventBase<ushort>;
/// <summary>
/// Raise(3) tells typed and plain listeners, while the inherited Raise() tells only the plain ones.
/// </summary>
public sealed class IntGameEvent : GameEventBase<int>;
public sealed class UIntGameEvent : GameEventBase<uint>;
public sealed class LongGameEvent : GameEventBase<long>;
public sealed class ULongGameEvent : GameEventBase<ulong>;
public sealed class FloatGameEvent : GameEventBase<float>;
public sealed class DoubleGameEvent : GameEventBase<double>;
public sealed class CharGameEvent : GameEventBase<char>;
/// <summary>
/// Raise(null) still goes out, so listeners must expect null.
/// </summary>
public sealed class StringGameEvent : GameEventBase<string?>;
public sealed class Vector2GameEvent : GameEventBase<Vector2>;
public sealed class Vector3GameEvent : GameEventBase<Vector3>;
public sealed class Vector4GameEvent : GameEventBase<Vector4>;
public sealed class QuaternionGameEvent : GameEventBase<Quaternion>;
public sealed class SceneObjectGameEvent : GameEventBase<SceneObject?>;
/// <summary>
/// A listener for EngineObject can be added here too, because the listener interface is
/// contravariant.
/// </summary>
public sealed class TransformGameEvent : GameEventBase<Transform?>;
/// <summary>
/// Unsealed, unlike the others, so it can be derived from.
/// </summary>
public class ObjectGameEvent : GameEventBase<EngineObject?>;
