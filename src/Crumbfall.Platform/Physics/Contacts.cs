namespace Crumbfall.Platform.Physics;

/// <summary>Compares the pairs that touch in this step with those of the last, and tells their components.</summary>
internal sealed class Contacts
{
    private List<Pair> now = [];
    private List<Pair> before = [];

    public void Add(Volume a, Volume b) =>
        now.Add(a.Id < b.Id ? new Pair(a, a.Id, b, b.Id) : new Pair(b, b.Id, a, a.Id));

    /// <summary>In order of our own ids, so that the order is the same in every process.</summary>
    public void Raise()
    {
        now.Sort(static (x, y) => x.Key.CompareTo(y.Key));
        int i = 0;
        int j = 0;
        while (i < now.Count || j < before.Count)
        {
            long current = i < now.Count ? now[i].Key : long.MaxValue;
            long previous = j < before.Count ? before[j].Key : long.MaxValue;
            if (current < previous)
                now[i].Tell(begins: true);
            else if (previous < current)
                before[j].Tell(begins: false);
            i += current <= previous ? 1 : 0;
            j += previous <= current ? 1 : 0;
        }

        (before, now) = (now, before);
        now.Clear();
    }

    private readonly record struct Pair(Volume A, int IdA, Volume B, int IdB)
    {
        public long Key => (long)IdA << 32 | (uint)IdB;

        /// <summary>False once either collider has been switched off, even if it is on again.</summary>
        private bool Stands => A.Id == IdA && B.Id == IdB;

        public void Tell(bool begins)
        {
            if (!Stands)
                return;
            var (a, b) = (A.Collider!, B.Collider!);
            bool isTrigger = a.IsTrigger || b.IsTrigger;
            if (!isTrigger && !begins)
                return;

            var callback = isTrigger
                ? (begins ? Callback.TriggerEnter : Callback.TriggerExit)
                : Callback.CollisionEnter;
            a.Owner.Raise(callback, b);
            if (Stands)
                b.Owner.Raise(callback, a);
        }
    }
}
