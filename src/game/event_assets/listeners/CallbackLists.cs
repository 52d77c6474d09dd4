/*
 * Closes the generic callback list over one value type per class, adding no members. A typed
 * listener names such a class as its TResponse and creates two with new(), one for _response and
 * one for response, so each class needs a public parameterless constructor.
 */
namespace Tavrune;

// One list of callbacks for each typed listener.
public sealed class BoolCallbackList : CallbackList<bool>;
public sealed class ByteCallbackList : CallbackList<byte>;
public sealed class SByteCallbackList : CallbackList<sbyte>;
public sealed class ShortCallbackList : CallbackList<short>;
public sealed class UShortCallbackList : CallbackList<ushort>;
public class IntCallbackList : CallbackList<int>;
public sealed class UIntCallbackList : CallbackList<uint>;
public sealed class LongCallbackList : CallbackList<long>;
public sealed class ULongCallbackList : CallbackList<ulong>;
public sealed class FloatCallbackList : CallbackList<float>;
public sealed class DoubleCallbackList : CallbackList<double>;
public sealed class CharCallbackList : CallbackList<char>;
public sealed class StringCallbackList : CallbackList<string?>;
public sealed class Vector2CallbackList : CallbackList<Vector2>;
public sealed class Vector3CallbackList : CallbackList<Vector3>;
public sealed class Vector4CallbackList : CallbackList<Vector4>;
public sealed class QuaternionCallbackList : CallbackList<Quaternion>;
public sealed class SceneObjectCallbackList : CallbackList<SceneObject?>;
public sealed class TransformCallbackList : CallbackList<Transform?>;
/// <summary>
/// Callbacks must accept null: an object destroyed while the answer waits is replaced by null
/// before either list is invoked.
/// </summary>
public class ObjectCallbackList : CallbackList<EngineObject?>;
