using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines;

/// <summary>Collects, per member type, the components that currently sit below it and registered themselves, so
/// an actor can act on whatever targets are there at run time.</summary>
public class TimelineActorTargetProxyGroup : Component
{
    private readonly Dictionary<Type, List<object>> allMemberLists = new();

    public void RegisterMember<T>(T? zMember) where T : class
    {
        if (zMember == null) return;
        if (!allMemberLists.TryGetValue(typeof(T), out var list))
        {
            list = new List<object>();
            allMemberLists[typeof(T)] = list;
        }
        list.Add(zMember);
    }

    public void UnregisterMember<T>(T? zMember) where T : class
    {
        if (zMember == null || !allMemberLists.TryGetValue(typeof(T), out var list)) return;
        list.Remove(zMember);
    }

    /// <summary>The members registered under T, in registration order, less those destroyed since.</summary>
    public MemberEnumerable<T> GetAllMembersOfType<T>() where T : class
        => new(allMemberLists.TryGetValue(typeof(T), out var list) ? list : null);

    /// <summary>Walks a member list forward without allocating.</summary>
    public readonly struct MemberEnumerable<T> where T : class
    {
        private readonly List<object>? list;

        public MemberEnumerable(List<object>? zList) => list = zList;

        public Enumerator GetEnumerator() => new(list);

        public struct Enumerator
        {
            private readonly List<object>? list;
            private int index;
            private T? current;

            public Enumerator(List<object>? zList)
            {
                list = zList;
                index = -1;
                current = null;
            }

            public readonly T Current => current!;

            public bool MoveNext()
            {
                if (list == null) return false;
                while (++index < list.Count)
                {
                    if (list[index] is not T member) continue;
                    if (member is Component { IsAlive: false }) continue;
                    current = member;
                    return true;
                }
                return false;
            }
        }
    }
}
