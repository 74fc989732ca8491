namespace Emberwing.Platform.Scenes;

/// <summary>Behaviours in order of creation. A walk yields the running ones, and may add to the roster as it goes.</summary>
internal sealed class Roster<T>
    where T : Behaviour
{
    private readonly List<T> members = [];
    private int countAfterLastSweep;

    public void Add(T member) => members.Add(member);

    public void DropDead()
    {
        members.RemoveAll(static member => !member.IsAlive);
        countAfterLastSweep = members.Count;
    }

    public Walk GetEnumerator()
    {
        if (members.Count > countAfterLastSweep * 2)
            DropDead();
        return new(members);
    }

    public struct Walk(List<T> members)
    {
        private int index = -1;

        public readonly T Current => members[index];

        public bool MoveNext()
        {
            while (++index < members.Count)
            {
                if (members[index].IsRunning)
                    return true;
            }

            return false;
        }
    }
}
