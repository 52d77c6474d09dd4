/*
 * Gives each element type its own named class over Collection and adds no code, so what Add takes
 * for a duplicate rests on the element type's own equality.
 */
namespace Tavrune;

// One list for each kind of variable. That of scenes holds the variables themselves.
public class BoolCollection : Collection<bool>;
public class ByteCollection : Collection<byte>;
public class SByteCollection : Collection<sbyte>;
public class ShortCollection : Collection<short>;
public class UShortCollection : Collection<ushort>;
public class IntCollection : Collection<int>;
public class UIntCollection : Collection<uint>;
public class LongCollection : Collection<long>;
public class ULongCollection : Collection<ulong>;
/// <summary>
/// NaN equals itself in this comparison, so Add keeps a single one.
/// </summary>
public class FloatCollection : Collection<float>;
public class DoubleCollection : Collection<double>;
public class CharCollection : Collection<char>;
/// <summary>
/// Vectors match only when their parts are equal, with no tolerance.
/// </summary>
public class Vector2Collection : Collection<Vector2>;
public class Vector3Collection : Collection<Vector3>;
public class Vector4Collection : Collection<Vector4>;
public class QuaternionCollection : Collection<Quaternion>;
public class ColorCollection : Collection<Color>;
public class Color32Collection : Collection<Color32>;
/// <summary>
/// Null counts as a value, so Add keeps one null. Texts that differ in case are both kept.
/// </summary>
public class StringCollection : Collection<string?>;
public class SceneCollection : Collection<SceneVariable?>;
public class SceneObjectCollection : Collection<SceneObject?>;
public class TransformCollection : Collection<Transform?>;
/// <summary>
/// Takes transforms too, but hands them back typed as EngineObject.
/// </summary>
public class ObjectCollection : Collection<EngineObject?>;
public class AudioClipCollection : Collection<AudioClip?>;
public class AnimationCurveCollection : Collection<Curve?>;
