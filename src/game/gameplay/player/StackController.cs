/*
 * Keeps two lists that both begin with the player's model, which must be in place before anything
 * is collected. From GameStart, a frame callback stores the finger's movement and two physics
 * callbacks use it: one steers the model and draws each item after its neighbour, the other moves
 * the whole object forward. Collecting parents an item here, places it at the stack's running
 * offset and sends a ripple of punches from the end towards the model.
 */
namespace Zorvane.Game;

/// <summary>A runner of another kind: it collects things into two stacks, in front and behind.</summary>
public sealed class StackController : Component
{
    public Transform playerModel = null!;
    public float frontStackOffset;
    public float backStackOffset;
    public float maxXPos;
    public float minXPos;

    /// <summary>In tenths of a unit for each physics step.</summary>
    public float forwardSpeed;
    public float sensitivity;

    /// <summary>Seconds between two punches of a ripple.</summary>
    public float waveFrequency;
    public float wavePunchScale;
    public int startStackCount;

    readonly FingerFilter use = new();
    readonly List<Transform> frontStack = [];
    readonly List<Transform> backStack = [];
    readonly Dictionary<Transform, Tween> scalePunches = [];
    float currentFrontStackOffset;
    float currentBackStackOffset;
    Vector3 targetPosition;
    Vector2 screenDelta;
    IDisposable? touchDisposable;
    IDisposable? horizontalMovement;
    IDisposable? forwardMovement;

    /// <summary>
    /// The running offset grows before it is passed on: with a spacing of 1.5 the first item lands
    /// at 1.5 and the second at 3.
    /// </summary>
    public void CollectFrontStack(Transform item) =>
        Collect(frontStack, item, currentFrontStackOffset += frontStackOffset);

    public void CollectBackStack(Transform item) => Collect(backStack, item, currentBackStackOffset -= backStackOffset);

    /// <summary>
    /// Release answers how many items left, so the offset shrinks by one spacing for each, and
    /// stays as it was when none did.
    /// </summary>
    public void RemoveFromFrontStack(Transform item, bool killRemaining) =>
        currentFrontStackOffset -= frontStackOffset * Release(frontStack, item, killRemaining);

    public void RemoveFromBackStack(Transform item, bool killRemaining) =>
        currentBackStackOffset += backStackOffset * Release(backStack, item, killRemaining);

    /// <summary>
    /// Before GameStart there is nothing to dispose of, and a later GameStart still turns the
    /// controls on.
    /// </summary>
    public void DisableControls()
    {
        forwardMovement?.Dispose();
        horizontalMovement?.Dispose();
        touchDisposable?.Dispose();
    }

    protected override void OnStart() => Initialize();

    /// <summary>Answers how many were let go. The model heads both stacks and never is.</summary>
    static int Release(List<Transform> stack, Transform item, bool withAllBehindIt)
    {
        int index = stack.IndexOf(item);
        // An index of -1 is an item that is not in the stack, and 0 is the model; neither may be
        // removed.
        if (index <= 0)
            return 0;

        // In a stack of five, index 2 with all behind it lets go of three.
        int count = withAllBehindIt ? stack.Count - index : 1;
        for (int i = index; i < index + count; i++)
            stack[i].SetParent(null);
        stack.RemoveRange(index, count);
        return count;
    }

    static void Trail(List<Transform> stack)
    {
        for (int i = 1; i < stack.Count; i++)
        {
            // Items further back close the gap slightly faster: with a step of 0.02 s the first
            // covers about 0.30 of it and the tenth 0.32. The cap of 1 keeps a long stack from
            // overshooting. Going from the head, each item follows a neighbour that has already
            // moved.
            float share = MathF.Min((MathF.Pow(2, i / 10f) + 14) * Time.FixedDelta, 1);
            var place = stack[i].LocalPosition;
            stack[i].LocalPosition = place with { X = float.Lerp(place.X, stack[i - 1].LocalPosition.X, share) };
        }
    }

    void Initialize()
    {
        EventManager.Instance.SubscribeEvent(GameEventType.GameStart, LevelStart);
        frontStack.Add(playerModel);
        backStack.Add(playerModel);
    }

    void LevelStart()
    {
        var lifetime = new Lifetime(this, Until.Destroyed);
        touchDisposable = EveryFrame(ListenTouch, Until.Destroyed);
        horizontalMovement = Time.Fixed.Every(0, ControlStacks, lifetime);
        forwardMovement = Time.Fixed.Every(0, MoveForward, lifetime);
    }

    void ListenTouch() => screenDelta = use.Delta;

    void MoveForward() => Transform.Position += Vector3.UnitZ * (forwardSpeed / 10);

    void ControlStacks()
    {
        // The goal itself is clamped, so dragging on at the edge stores up no distance to be
        // undone on the way back.
        targetPosition.X = Math.Clamp(targetPosition.X + screenDelta.X * sensitivity / 1000, minXPos, maxXPos);
        // Only X of the goal is ever set, so the model is also drawn to zero in local Y and Z. A
        // step of 0.02 s covers 0.15 of the gap.
        playerModel.LocalPosition = Vector3.Lerp(playerModel.LocalPosition, targetPosition, Time.FixedDelta * 7.5f);
        Trail(frontStack);
        Trail(backStack);
    }

    void Collect(List<Transform> stack, Transform item, float offset)
    {
        HapticManager.Instance.HapticFeedback(HapticType.Light);
        stack.Add(item);
        item.SetParent(Transform);
        item.LocalPosition = playerModel.LocalPosition + Vector3.UnitZ * offset;
        Run(CreateWave(stack));
    }

    IEnumerator<Wait> CreateWave(List<Transform> stack)
    {
        // Stops short of index 0, so the model is not punched.
        for (int i = stack.Count - 1; i > 0; i--)
        {
            yield return Wait.Seconds(waveFrequency);

            // The stack may have lost its end while the ripple was on its way.
            if (i < stack.Count)
                Punch(stack[i]);
        }
    }

    void Punch(Transform item)
    {
        // Ends the item's last punch first, since overlapping ripples would otherwise size the new
        // one from a swollen scale.
        scalePunches.GetValueOrDefault(item).Complete();
        scalePunches[item] = item.Punch(item.LocalScale * wavePunchScale, 0.2f, vibrato: 4);
    }
}
