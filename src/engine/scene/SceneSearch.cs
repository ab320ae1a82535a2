/*
 * Answers queries about a tree of objects by following Parent upward or ChildList downward,
 * keeping nothing between calls. The downward walks visit an object before its children and drop
 * the whole branch at an inactive one, while the upward walks only pass over an inactive object
 * and go on. Searches for one component stop at the first match; those for many hand one list
 * through the walk, and GetComponents fills it.
 */
namespace Glimhop.Engine;

/// <summary>Searches upward and depth-first. Each starts with the object itself; "active" means in the hierarchy.</summary>
public static class SceneSearch
{
    extension(SceneObject start)
    {
        /// <summary>The descendant at a path of child names such as "Visual/Eyes", active or not.</summary>
        public SceneObject? Find(string path)
        {
            SceneObject? found = start;
            // Each name is matched against direct children only, and the first of several
            // namesakes is taken without backtracking. A miss stays null through the remaining
            // names. Empty parts are dropped, so "A//B" equals "A/B" and "" gives the start
            // itself.
            foreach (string name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
                found = found?.Children.FirstOrDefault(child => child.Name == name);
            return found;
        }

        public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = false)
        {
            var pending = new Stack<SceneObject>([start]);
            while (pending.TryPop(out SceneObject? next))
            {
                if (!includeInactive && !next.ActiveInHierarchy)
                    continue;
                yield return next;
                // Pushed last to first, because the stack reverses them: children A, B go in as B,
                // A, so A and all below it come out before B. The children are read only when the
                // caller asks for the next object, so changes made to them meanwhile count.
                for (int i = next.ChildList.Count - 1; i >= 0; i--)
                    pending.Push(next.ChildList[i]);
            }
        }

        public T? GetComponentInParents<T>(bool includeInactive = false) where T : class
        {
            for (SceneObject? next = start; next is not null; next = next.Parent)
            {
                if ((includeInactive || next.ActiveInHierarchy) && next.GetComponent<T>() is { } found)
                    return found;
            }
            return null;
        }

        public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
        {
            if (!includeInactive && !start.ActiveInHierarchy)
                return null;
            T? found = start.GetComponent<T>();
            for (int i = 0; found is null && i < start.ChildList.Count; i++)
                found = start.ChildList[i].GetComponentInChildren<T>(includeInactive);
            return found;
        }

        /// <summary>Appends to the caller's list, or to a new one.</summary>
        public List<T> GetComponents<T>(List<T>? results = null) where T : class
        {
            results ??= [];
            for (int i = 0; i < start.ComponentList.Count; i++)
            {
                if (start.ComponentList[i] is T match)
                    results.Add(match);
            }
            return results;
        }

        public List<T> GetComponentsInParents<T>(bool includeInactive = false, List<T>? results = null) where T : class
        {
            results ??= [];
            for (SceneObject? next = start; next is not null; next = next.Parent)
            {
                if (includeInactive || next.ActiveInHierarchy)
                    next.GetComponents(results);
            }
            return results;
        }

        public List<T> GetComponentsInChildren<T>(bool includeInactive = false, List<T>? results = null) where T : class
        {
            results ??= [];
            // The caller's list comes back with its earlier entries intact.
            if (!includeInactive && !start.ActiveInHierarchy)
                return results;
            start.GetComponents(results);
            for (int i = 0; i < start.ChildList.Count; i++)
                start.ChildList[i].GetComponentsInChildren(includeInactive, results);
            return results;
        }
    }
}
