/*
 * Supplies the concrete listeners by fixing the type arguments of the shared bases, which hold all
 * the behaviour. In a typed listener the value, event and callback list must agree, or the base's
 * constraints reject the class. Enabling one joins its event; a raise then schedules an answer,
 * which invokes _response and afterwards OnResponse with the value.
 */
namespace Tavrune;

/// <summary>Answers any event or variable, without a value.</summary>
public sealed class GameEventListener : BaseGameEventListener<GameEventBase, CallbackList>;

// One listener for each typed event.
public sealed class BoolGameEventListener : BaseGameEventListener<bool, BoolGameEvent, BoolCallbackList>;
public sealed class ByteGameEventListener : BaseGameEventListener<byte, ByteGameEvent, ByteCallbackList>;
public sealed class SByteGameEventListener : BaseGameEventListener<sbyte, SByteGameEvent, SByteCallbackList>;
public sealed class ShortGameEventListener : BaseGameEventListener<short, ShortGameEvent, ShortCallbackList>;
public sealed class UShortGameEventListener : BaseGameEventListener<ushort, UShortGameEvent, UShortCallbackList>;
/// <summary>
/// Each raise captures its own value: if 5 and then 7 are raised before the first answer is due,
/// the callbacks get both numbers, not 7 twice.
/// </summary>
public sealed class IntGameEventListener : BaseGameEventListener<int, IntGameEvent, IntCallbackList>;
public sealed class UIntGameEventListener : BaseGameEventListener<uint, UIntGameEvent, UIntCallbackList>;
public sealed class LongGameEventListener : BaseGameEventListener<long, LongGameEvent, LongCallbackList>;
public sealed class ULongGameEventListener : BaseGameEventListener<ulong, ULongGameEvent, ULongCallbackList>;
public sealed class FloatGameEventListener : BaseGameEventListener<float, FloatGameEvent, FloatCallbackList>;
public sealed class DoubleGameEventListener : BaseGameEventListener<double, DoubleGameEvent, DoubleCallbackList>;
public sealed class CharGameEventListener : BaseGameEventListener<char, CharGameEvent, CharCallbackList>;
public sealed class StringGameEventListener : BaseGameEventListener<string?, StringGameEvent, StringCallbackList>;
public sealed class Vector2GameEventListener : BaseGameEventListener<Vector2, Vector2GameEvent, Vector2CallbackList>;
public sealed class Vector3GameEventListener : BaseGameEventListener<Vector3, Vector3GameEvent, Vector3CallbackList>;
public sealed class Vector4GameEventListener : BaseGameEventListener<Vector4, Vector4GameEvent, Vector4CallbackList>;
public sealed class QuaternionGameEventListener
    : BaseGameEventListener<Quaternion, QuaternionGameEvent, QuaternionCallbackList>;
public sealed class SceneObjectGameEventListener
    : BaseGameEventListener<SceneObject?, SceneObjectGameEvent, SceneObjectCallbackList>;
public sealed class TransformGameEventListener
    : BaseGameEventListener<Transform?, TransformGameEvent, TransformCallbackList>;
/// <summary>
/// Open to subclasses, which can override OnResponse. The override runs after _response and must
/// call the base method if the second list is still to be invoked. It can receive null, for a raise
/// without an object or for one destroyed during the delay.
/// </summary>
public class ObjectGameEventListener : BaseGameEventListener<EngineObject?, ObjectGameEvent, ObjectCallbackList>;
