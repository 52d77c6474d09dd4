/*
 * Pairs each value type with the variable class that can supply it, and passes the optional
 * constructor argument on to the base, where reading, writing and listening are done. An omitted
 * argument is a default Constant, whose IsGiven is false, so the reference starts out looking to
 * its variable. A given one is converted implicitly and makes the reference start on its own
 * constant.
 */
namespace Tavrune;

// One reference for each kind of variable.
public sealed class BoolReference(Constant<bool> value = default) : BaseReference<bool, BoolVariable>(value);
public sealed class ByteReference(Constant<byte> value = default) : BaseReference<byte, ByteVariable>(value);
public sealed class SByteReference(Constant<sbyte> value = default) : BaseReference<sbyte, SByteVariable>(value);
public sealed class ShortReference(Constant<short> value = default) : BaseReference<short, ShortVariable>(value);
public sealed class UShortReference(Constant<ushort> value = default) : BaseReference<ushort, UShortVariable>(value);
/// <summary>
/// new IntReference() reads its variable, or 0 while none is assigned; new IntReference(0) also
/// reads 0 but ignores a variable until _useConstant is cleared.
/// </summary>
public sealed class IntReference(Constant<int> value = default) : BaseReference<int, IntVariable>(value);
public sealed class UIntReference(Constant<uint> value = default) : BaseReference<uint, UIntVariable>(value);
public sealed class LongReference(Constant<long> value = default) : BaseReference<long, LongVariable>(value);
public sealed class ULongReference(Constant<ulong> value = default) : BaseReference<ulong, ULongVariable>(value);
/// <summary>
/// A write through an assigned variable obeys that variable's clamp, so 12 against an upper bound
/// of 10 reads back as 10. With no variable, the write is kept here and switches the reference to
/// its constant.
/// </summary>
public sealed class FloatReference(Constant<float> value = default) : BaseReference<float, FloatVariable>(value);
public sealed class DoubleReference(Constant<double> value = default) : BaseReference<double, DoubleVariable>(value);
public sealed class CharReference(Constant<char> value = default) : BaseReference<char, CharVariable>(value);
public sealed class Vector2Reference(Constant<Vector2> value = default)
    : BaseReference<Vector2, Vector2Variable>(value);
public sealed class Vector3Reference(Constant<Vector3> value = default)
    : BaseReference<Vector3, Vector3Variable>(value);
public sealed class Vector4Reference(Constant<Vector4> value = default)
    : BaseReference<Vector4, Vector4Variable>(value);
public sealed class QuaternionReference(Constant<Quaternion> value = default)
    : BaseReference<Quaternion, QuaternionVariable>(value);
public sealed class ColorReference(Constant<Color> value = default) : BaseReference<Color, ColorVariable>(value);
public sealed class Color32Reference(Constant<Color32> value = default)
    : BaseReference<Color32, Color32Variable>(value);
/// <summary>
/// A null passed as the argument still counts as given, so the reference reads null instead of
/// turning to its variable.
/// </summary>
public sealed class StringReference(Constant<string?> value = default) : BaseReference<string?, StringVariable>(value);
/// <summary>
/// CreateCopy is shallow, so a copy holds the same SceneInfo object as its constant.
/// </summary>
public sealed class SceneReference(Constant<SceneInfo?> value = default)
    : BaseReference<SceneInfo?, SceneVariable>(value);
public sealed class SceneObjectReference(Constant<SceneObject?> value = default)
    : BaseReference<SceneObject?, SceneObjectVariable>(value);
public sealed class TransformReference(Constant<Transform?> value = default)
    : BaseReference<Transform?, TransformVariable>(value);
/// <summary>
/// ToString gives "null" for a destroyed object as well as for none.
/// </summary>
public class ObjectReference(Constant<EngineObject?> value = default)
    : BaseReference<EngineObject?, ObjectVariable>(value);
public sealed class AudioClipReference(Constant<AudioClip?> value = default)
    : BaseReference<AudioClip?, AudioClipVariable>(value);
public sealed class AnimationCurveReference(Constant<Curve?> value = default)
    : BaseReference<Curve?, AnimationCurveVariable>(value);
