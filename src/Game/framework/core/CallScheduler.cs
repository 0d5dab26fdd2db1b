namespace MV;

/// <summary>
/// Runs callbacks once per <see cref="call"/>, higher priority first, with delays in ticks and
/// repeat counts. Items added or removed during a tick take effect at the next merge or drop.
/// </summary>
public class CallScheduler
{
    public List<UpdateCallItem> items = new();
    public List<UpdateCallItem> itemsToAdd = new();
    public int id;
    public Cache<UpdateCallItem> itemCache = new(() => new UpdateCallItem());
    public bool hasAdd;
    public bool hasRemove;

    public int add(Action<UpdateCallItem> fn, int priority, int numberOfTimes, int delay)
    {
        var item = itemCache.get();
        item.fn = fn;
        item.priority = priority;
        item.numberOfTimes = numberOfTimes;
        item.delay = delay;
        return add(item);
    }

    public int add(UpdateCallItem item)
    {
        itemsToAdd.Add(item);
        item.id = id++;
        hasAdd = true;
        return item.id;
    }

    public int addLoop(Action<UpdateCallItem> fn, int priority, int delay) => add(fn, priority, -1, delay);

    public int addOnce(Action<UpdateCallItem> fn, int priority, int delay) => add(fn, priority, 1, delay);

    /// <summary>Marks the item of that id for removal; an unknown id does nothing.</summary>
    public void remove(int id)
    {
        var item = items.Find(i => i.id == id) ?? itemsToAdd.Find(i => i.id == id);
        if (item == null) return;
        item.remove = true;
        hasRemove = true;
    }

    public void clear()
    {
        items.Clear();
        itemsToAdd.Clear();
    }

    /// <summary>One tick: merge added items, drop marked ones, run the rest, drop again.</summary>
    public void call()
    {
        if (hasAdd)
        {
            items.AddRange(itemsToAdd);
            items.Sort((a, b) => b.priority.CompareTo(a.priority));
            itemsToAdd.Clear();
            hasAdd = false;
        }
        Drop();
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.delay > 0)
            {
                item.delay--;
                continue;
            }
            if (item.numberOfTimes > 0)
            {
                if (item.numberOfTimes-- == 1)
                {
                    item.remove = true;
                    hasRemove = true;
                }
            }
            item.fn?.Invoke(item);
        }
        Drop();
    }

    private void Drop()
    {
        if (!hasRemove) return;
        items.RemoveAll(i => i.remove);
        hasRemove = false;
    }
}
