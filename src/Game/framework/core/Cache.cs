namespace MV;

/// <summary>A stack of reusable objects that makes a new one when it is empty.</summary>
public class Cache<T>
{
    public Func<T> create;
    public Stack<T> items = new();

    public Cache(Func<T> create) => this.create = create;

    public T get() => items.TryPop(out var item) ? item : create();

    public void put(T item) => items.Push(item);
}
