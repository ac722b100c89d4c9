using System.Diagnostics.CodeAnalysis;

namespace Tavolin.Manage;

/// <summary>Keeps short-lived effects for their next use. It bounds those that wait, not those in use.</summary>
public sealed class ObjectPoolManager
{
    private const string NoOrigin = "：对象原型为 null";
    private const string NoObject = "：回收对象为 null";
    private const string AlreadyWaiting = "：回收对象已存在";

    private static readonly RunLocal<ObjectPoolManager> Local = new(() => new ObjectPoolManager());

    private readonly HashSet<int> pooledObjectIDs = [];
    private readonly Dictionary<string, Queue<RecycleableBase>> pooledObjectPools = [];

    public static ObjectPoolManager Instance => Local.Value;

    /// <summary>The longest-waiting object of the origin's kind, or a new one, ready for use.</summary>
    [return: NotNullIfNotNull(nameof(origin))]
    public T? GetRecycleableObject<T>(T? origin) where T : RecycleableBase
    {
        if (origin is null)
        {
            Warn<T>(NoOrigin);
            return null;
        }

        var taken = (T?)GetPooledObjectFromPool(origin.RecycleName) ?? origin.InstantiatePooledObject<T>();
        taken.InitPooledObject();
        return taken;
    }

    /// <summary>Takes an object back; it is destroyed when its pool is full.</summary>
    public void RecycleObject<T>(T? obj) where T : RecycleableBase
    {
        if (obj is null)
        {
            Warn<T>(NoObject);
            return;
        }

        obj.RecyclePooledObject();
        if (pooledObjectIDs.Contains(obj.PooledObjectInstanceID))
            Warn<T>(AlreadyWaiting);
        else if (PoolOf(obj.RecycleName).Count < obj.LimitCount)
            SetPooledObjectToPool(obj);
        else
            obj.DestroyPooledObject();
    }

    /// <summary>A timed step that fills a pool with one new object in each frame.</summary>
    public IEnumerator<Wait> IncrementObject<T>(T? origin, int count) where T : RecycleableBase
    {
        if (origin is null)
        {
            Warn<T>(NoOrigin);
            yield break;
        }

        for (var i = 0; i < count; i++)
        {
            yield return Wait.Frame;
            RecycleObject(origin.InstantiatePooledObject<T>());
        }
    }

    private static void Warn<T>(string fault) => Log.Warning(typeof(T).FullName + fault);

    private Queue<RecycleableBase> PoolOf(string name) =>
        pooledObjectPools.TryGetValue(name, out var pool) ? pool : pooledObjectPools[name] = [];

    private void SetPooledObjectToPool(RecycleableBase obj)
    {
        PoolOf(obj.RecycleName).Enqueue(obj);
        pooledObjectIDs.Add(obj.PooledObjectInstanceID);
    }

    private RecycleableBase? GetPooledObjectFromPool(string name)
    {
        while (PoolOf(name).TryDequeue(out var oldest))
        {
            pooledObjectIDs.Remove(oldest.PooledObjectInstanceID);
            if (!oldest.IsDestroyed)
                return oldest;
        }

        return null;
    }
}
