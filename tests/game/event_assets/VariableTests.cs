namespace Zorvane.Tests;

public sealed class VariableTests : IDisposable
{
    // A variable of each family, a value assigned to it, and what it then holds.
    static readonly (Func<BaseVariable> Make, object? Assigned, object? Held)[] Assignments =
    [
        (() => new ByteVariable { isClamped = true, maxClampedValue = 9 }, (byte)200, (byte)9),
        (() => new SByteVariable { isClamped = true, minClampedValue = -3 }, (sbyte)-9, (sbyte)-3),
        (() => new ShortVariable { isClamped = true, maxClampedValue = 9 }, (short)4, (short)4),
        (() => new UShortVariable { maxClampedValue = 9 }, (ushort)200, (ushort)200),
        (() => new IntVariable { isClamped = true, minClampedValue = 10, maxClampedValue = 5 }, 7, 10),
        (() => new IntVariable { isClamped = true, minClampedValue = 10, maxClampedValue = 5 }, 12, 5),
        (() => new UIntVariable { isClamped = true, maxClampedValue = 9 }, uint.MaxValue, 9u),
        (() => new LongVariable { isClamped = true }, long.MinValue, 0L),
        (() => new ULongVariable { isClamped = true, maxClampedValue = 9 }, ulong.MaxValue, 9ul),
        (() => new FloatVariable { isClamped = true, maxClampedValue = 1 }, float.NaN, 0f),
        (() => new DoubleVariable { isClamped = true, minClampedValue = double.NaN }, -2d, -2d),
        (() => new CharVariable { isClamped = true, maxClampedValue = 'b' }, 'z', 'z'),
        (() => new Vector3Variable { isClamped = true }, Vector3.One, Vector3.One),
        (() => new BoolVariable { readOnly = true, InitialValue = true }, false, true),
        (() => new StringVariable { InitialValue = "text" }, null, null),
        (() => new Color32Variable(), new Color32(1, 2, 3), new Color32(1, 2, 3)),
        (() => new SceneVariable { InitialValue = new SceneInfo("Game") }, null, null),
    ];

    readonly TestApp app = new();
    int raises;

    public static TheoryData<int> Rows => [.. Enumerable.Range(0, Assignments.Length)];

    public void Dispose() => app.Dispose();

    [Theory]
    [MemberData(nameof(Rows))]
    public void An_assignment_is_clamped_or_refused_and_raises_unless_its_type_is_wrong(int row)
    {
        var (make, assigned, held) = Assignments[row];
        var variable = make();
        List<object?> seen = [];
        variable.AddListener(() => seen.Add(variable.BaseValue));

        variable.BaseValue = assigned;
        Assert.Throws<InvalidCastException>(() => variable.BaseValue = DateTime.MinValue);

        Assert.Equal([held], seen);
        Assert.Equal(held, variable.BaseValue);
    }

    [Fact]
    public void A_read_only_variable_warns_unless_told_not_to()
    {
        var lives = new IntVariable { AssetName = "Lives", InitialValue = 3, readOnly = true };
        lives.Value = 4;
        lives.raiseWarning = false;
        Assert.Equal(3, lives.SetValue(new IntVariable()));
        Assert.Equal(["Tried to set value on Lives, but value is readonly!"], app.Log);
    }

    [Fact]
    public void A_reference_writes_to_where_it_reads_from()
    {
        var shared = new FloatVariable { isClamped = true, maxClampedValue = 1 };
        var through = new FloatReference { variable = shared };
        var constant = new FloatReference(0.7f) { variable = shared };
        constant.AddListener(() => raises++);

        ((FloatReference)through.CreateCopy()).Value = 5;
        Assert.Equal((1, "0.7", 1), (through.Value, constant.ToString(), raises));

        constant.Value = 9;
        Assert.Equal((1, 9, 1), (shared.Value, constant.Value, raises));
    }

    [Fact]
    public void An_unset_reference_becomes_a_constant_when_written()
    {
        var name = new StringReference();
        Assert.Equal((false, "null"), (name.IsValueDefined, name.ToString()));
        name.Value = "Zorvane";
        Assert.Equal((true, "Zorvane"), (name.IsValueDefined, name.Value));
    }

    [Fact]
    public void A_list_refuses_duplicates_only_when_adding_and_is_unchanged_by_bad_input()
    {
        FloatCollection list = [1, float.NaN, 1, float.NaN];
        list.Insert(2, 1);
        list.Remove(1);
        BaseCollection untyped = list;

        Assert.Throws<ArgumentOutOfRangeException>(() => list.Insert(3, 5));
        Assert.Throws<ArgumentOutOfRangeException>(() => list.RemoveAt(2));
        Assert.Throws<ArgumentException>(() => untyped[0] = "text");
        list.ToArray()[0] = 5;

        Assert.False(untyped.Contains("text"));
        Assert.Equal([float.NaN, 1], list);
        Assert.Equal("Collection<Single>(2)", list.ToString());
    }
}
