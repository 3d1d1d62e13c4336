using System.Runtime.InteropServices;

namespace Corvane.Engine.Animation;

/// <summary>Mixes clips, layer upon layer, into the pose of one figure, and writes it to the figure's objects.</summary>
internal sealed class PoseMixer(SceneObject figure)
{
    private readonly List<Slot> slots = [];
    private readonly Dictionary<ClipTarget, int> slotOfTarget = [];
    private readonly Dictionary<ClipTarget[], int[]> slotsOfClip = [];
    private readonly Dictionary<string, Transform?> found = [];

    private Span<Slot> Slots => CollectionsMarshal.AsSpan(slots);

    /// <summary>An object of the figure, whose rotation every pose from now on sets afresh.</summary>
    public Transform? Bone(string name)
    {
        SlotOf(new(name, Channel.Rotation));
        return found[name];
    }

    /// <summary>Adds a clip to the layer being mixed. Whatever weight is left over shows the layers below.</summary>
    public void Add(Clip clip, float normalisedTime, float weight)
    {
        if (weight <= 0)
            return;
        var indices = SlotsOf(clip);
        var between = clip.Sample(normalisedTime, out var before, out var after);
        var all = Slots;
        for (var i = 0; i < indices.Length; i++)
        {
            ref var slot = ref all[indices[i]];
            var value = Vector4.Lerp(before[i], after[i], between);
            slot.Sum += weight * (slot.IsRotation ? value.AlignedWith(slot.Sum) : value);
            slot.Weight += weight;
        }
    }

    public void FinishLayer(float weight, Mask? mask)
    {
        foreach (ref var slot in Slots)
        {
            if (slot.Weight > 0 && (mask is null || mask.Admits(slot.Target.Name)))
                slot.MoveTowards(slot.Sum / slot.Weight, weight * MathF.Min(1, slot.Weight));
            (slot.Sum, slot.Weight) = (Vector4.Zero, 0);
        }
    }

    /// <summary>Poses the figure and starts the next pose from rest.</summary>
    /// <param name="size">The factor on offsets.</param>
    /// <param name="lingering">The share of the last pose that is kept, to soften a sudden change.</param>
    public void Write(float size, float lingering)
    {
        foreach (ref var slot in Slots)
        {
            if (lingering > 0)
                slot.MoveTowards(slot.Written, lingering);
            slot.Apply?.Invoke(slot.Target.Channel == Channel.Position ? slot.Value * size : slot.Value);
            (slot.Written, slot.Value) = (slot.Value, slot.Target.Channel.Neutral);
        }
    }

    private int[] SlotsOf(Clip clip)
    {
        if (!slotsOfClip.TryGetValue(clip.Targets, out var indices))
            slotsOfClip[clip.Targets] = indices = Array.ConvertAll(clip.Targets, SlotOf);
        return indices;
    }

    private int SlotOf(ClipTarget target)
    {
        if (slotOfTarget.TryGetValue(target, out var index))
            return index;
        if (!found.TryGetValue(target.Name, out var transform))
            found[target.Name] = transform = Find(target.Name);
        slots.Add(new(target, transform is null ? null : target.Channel.Bind(transform)));
        return slotOfTarget[target] = slots.Count - 1;
    }

    /// <summary>A figure may hold two bodies with the same bones; the one that is shown is meant.</summary>
    private SceneObject? Find(string name) =>
        name == ClipTarget.Self
            ? figure
            : figure.Tree().FirstOrDefault(node => node.Name == name && node.ActiveInScene) ?? figure.FindInTree(name);

    private struct Slot(ClipTarget target, Action<Vector4>? apply)
    {
        public readonly ClipTarget Target = target;
        public readonly Action<Vector4>? Apply = apply;
        public readonly bool IsRotation = target.Channel == Channel.Rotation;
        public Vector4 Value = target.Channel.Neutral;
        public Vector4 Written = target.Channel.Neutral;
        public Vector4 Sum;
        public float Weight;

        public void MoveTowards(Vector4 other, float share) =>
            Value = Vector4.Lerp(Value, IsRotation ? other.AlignedWith(Value) : other, share);
    }
}
