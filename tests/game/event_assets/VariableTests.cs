/*
 * Checks the assets that hold a value, the references that read a variable or a constant, and the
 * collections. The table of assignments runs each variable family through the untyped BaseValue,
 * where clamping, refusal and raising meet. The remaining tests use the typed classes directly,
 * mainly to see where a write ends up and what is left unchanged when it is refused.
 */
namespace Zorvane.Tests;

public sealed class VariableTests : IDisposable
{
    // A variable of each family, a value assigned to it, and what it then holds.
    static readonly (Func<BaseVariable> Make, object? Assigned, object? Held)[] Assignments =
    [
        (() => new ByteVariable { _isClamped = true, _maxClampedValue = 9 }, (byte)200, (byte)9),
        (() => new SByteVariable { _isClamped = true, _minClampedValue = -3 }, (sbyte)-9, (sbyte)-3),
        (() => new ShortVariable { _isClamped = true, _maxClampedValue = 9 }, (short)4, (short)4),
        (() => new UShortVariable { _maxClampedValue = 9 }, (ushort)200, (ushort)200),
        (() => new IntVariable { _isClamped = true, _minClampedValue = 10, _maxClampedValue = 5 }, 7, 10),
        (() => new IntVariable { _isClamped = true, _minClampedValue = 10, _maxClampedValue = 5 }, 12, 5),
        (() => new UIntVariable { _isClamped = true, _maxClampedValue = 9 }, uint.MaxValue, 9u),
        (() => new LongVariable { _isClamped = true }, long.MinValue, 0L),
        (() => new ULongVariable { _isClamped = true, _maxClampedValue = 9 }, ulong.MaxValue, 9ul),
        (() => new FloatVariable { _isClamped = true, _maxClampedValue = 1 }, float.NaN, 0f),
        (() => new DoubleVariable { _isClamped = true, _minClampedValue = double.NaN }, -2d, -2d),
        (() => new CharVariable { _isClamped = true, _maxClampedValue = 'b' }, 'z', 'z'),
        (() => new Vector3Variable { _isClamped = true }, Vector3.One, Vector3.One),
        (() => new BoolVariable { _readOnly = true, _value = true }, false, true),
        (() => new StringVariable { _value = "text" }, null, null),
        (() => new Color32Variable(), new Color32(1, 2, 3), new Color32(1, 2, 3)),
        (() => new SceneVariable { _value = new SceneInfo("Game") }, null, null),
    ];

    readonly TestApp app = new();
    int raises;

    /// <summary>
    /// Gives the theory one index per table row, so a row added to Assignments is run without
    /// further change.
    /// </summary>
    public static TheoryData<int> Rows => [.. Enumerable.Range(0, Assignments.Length)];

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The lower bound is tested first: with bounds 10 and 5, 7 becomes 10, while 12 passes the
    /// lower test and is cut to 5. NaN counts as below every number, so as a value it becomes the
    /// minimum, and as a minimum it holds nothing back. Char and Vector3 variables take the clamp
    /// flag but keep what they are given.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void An_assignment_is_clamped_or_refused_and_raises_unless_its_type_is_wrong(int row)
    {
        var (make, assigned, held) = Assignments[row];
        var variable = make();
        List<object?> seen = [];
        variable.AddListener(() => seen.Add(variable.BaseValue));

        variable.BaseValue = assigned;
        // A value of the wrong type throws even when the variable is read-only.
        Assert.Throws<InvalidCastException>(() => variable.BaseValue = DateTime.MinValue);

        // Exactly one raise is expected, made after the value has settled. A refused write to the
        // read-only row raises as well; the failed cast does not.
        Assert.Equal([held], seen);
        Assert.Equal(held, variable.BaseValue);
    }

    [Fact]
    public void A_read_only_variable_warns_unless_told_not_to()
    {
        var lives = new IntVariable { AssetName = "Lives", _value = 3, _readOnly = true };
        lives.Value = 4;
        lives._raiseWarning = false;
        // SetValue returns the value the variable ends up with, here the 3 it refused to give up.
        // With the warning off, the log keeps just the line from the first attempt.
        Assert.Equal(3, lives.SetValue(new IntVariable()));
        Assert.Equal(["Tried to set value on Lives, but value is readonly!"], app.Log);
    }

    [Fact]
    public void A_reference_writes_to_where_it_reads_from()
    {
        var shared = new FloatVariable { _isClamped = true, _maxClampedValue = 1 };
        var through = new FloatReference { _variable = shared };
        // Built from a number, this reference reads its constant although a variable is also set.
        var constant = new FloatReference(0.7f) { _variable = shared };
        constant.AddListener(() => raises++);

        ((FloatReference)through.CreateCopy()).Value = 5;
        // The copy shares the variable, so writing 5 through it stores the clamped 1, which
        // through then reads. The listener was added by way of the constant reference, yet it
        // hears the variable's raise.
        Assert.Equal((1, "0.7", 1), (through.Value, constant.ToString(), raises));

        // A constant has no clamp and no event: 9 is stored whole, the variable stays at 1 and the
        // count of raises does not move.
        constant.Value = 9;
        Assert.Equal((1, 9, 1), (shared.Value, constant.Value, raises));
    }

    [Fact]
    public void A_reference_to_a_destroyed_variable_falls_back_to_its_constant()
    {
        var shared = new IntVariable { _value = 3 };
        var reference = new IntReference { _variable = shared, _constantValue = 7 };
        shared.Destroy();
        // A destroyed variable counts as missing, so reads and the write below go to the constant
        // and the old variable keeps its 3.
        Assert.Equal((7, false), (reference.Value, reference.IsValueDefined));

        reference.Value = 9;
        Assert.Equal((9, 3), (reference.Value, shared.Value));
    }

    [Fact]
    public void An_unset_reference_becomes_a_constant_when_written()
    {
        var name = new StringReference();
        // With neither variable nor constant there is no defined value, and the text is the word
        // "null" and not an empty string.
        Assert.Equal((false, "null"), (name.IsValueDefined, name.ToString()));
        name.Value = "Zorvane";
        Assert.Equal((true, "Zorvane"), (name.IsValueDefined, name.Value));
    }

    [Fact]
    public void A_list_refuses_duplicates_only_when_adding_and_is_unchanged_by_bad_input()
    {
        // Adding skips values already there, NaN included, which leaves 1, NaN. Insert lets the
        // duplicate in, giving 1, NaN, 1, and Remove takes out the first match, leaving NaN, 1.
        FloatCollection list = [1, float.NaN, 1, float.NaN];
        list.Insert(2, 1);
        list.Remove(1);
        BaseCollection untyped = list;

        Assert.Throws<ArgumentOutOfRangeException>(() => list.Insert(3, 5));
        Assert.Throws<ArgumentOutOfRangeException>(() => list.RemoveAt(2));
        Assert.Throws<ArgumentException>(() => untyped[0] = "text");
        // Writing an element back unchanged still counts as a change and breaks the running
        // enumeration.
        Assert.Throws<InvalidOperationException>(() => list.Select(each => list[0] = list[0]).ToList());
        // ToArray hands out a copy, so this write must not show in the list below.
        list.ToArray()[0] = 5;

        Assert.False(untyped.Contains("text"));
        Assert.Equal([float.NaN, 1], list);
        Assert.Equal("Collection<Single>(2)", list.ToString());
    }
}
