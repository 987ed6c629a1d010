/*
 * Keeps a queue of waiting cars for each index of carPrefabs. InitializeCarPools fills the queues
 * with hidden cars at the start, the carousel takes one with GetCarFromPool, and ReturnCarToPool
 * puts it back. A car on show is in no queue until it is returned.
 */
namespace Zandrovo.Game;

// Every model is built when the scene starts, so that browsing never stutters.
public sealed partial class CarDealer
{
    private const int CarsPerPool = 2;

    private static readonly Vector2 Backstage = new(1000, 1000);

    private readonly Dictionary<int, Queue<SceneObject>> carPools = [];

    private void InitializeCarPools()
    {
        Log.Info("InitializeCarPools started");
        for (var carIndex = 0; carIndex < carPrefabs.Length; carIndex++)
        {
            // The queue has to exist before PrewarmPool, which looks it up by index.
            carPools[carIndex] = [];
            PrewarmPool(carIndex, CarsPerPool);
        }
        Log.Info("InitializeCarPools completed");
    }

    private void PrewarmPool(int carIndex, int count)
    {
        Log.Info($"PrewarmPool started for carIndex: {carIndex}, count: {count}");
        for (var made = 0; made < count; made++)
        {
            var car = carPrefabs[carIndex].Spawn().Hidden();
            car.Position = Backstage;
            carPools[carIndex].Enqueue(car);
            Log.Info($"Car added to pool: {car.Name}");
        }
        Log.Info("PrewarmPool completed");
    }

    /// <summary>Null for an index that has no template.</summary>
    private SceneObject? GetCarFromPool(int carIndex, Vector2 position)
    {
        Log.Info($"GetCarFromPool called for index: {carIndex}");
        if (!carPools.TryGetValue(carIndex, out var pool))
            return null;

        // An empty queue is no error: one more car is built, and it joins the queue when it is
        // returned.
        if (pool.TryDequeue(out var car))
        {
            Log.Info($"Car retrieved from pool: {car.Name}");
        }
        else
        {
            Log.Info($"Creating new car instance for index: {carIndex}");
            car = carPrefabs[carIndex].Spawn();
        }
        // Placed before it is switched on, so that it does not show up where it last stood.
        car.Position = position;
        car.SetActive(true);
        return car;
    }

    /// <summary>For the car that has just left, while <see cref="carCounter"/> still names it.</summary>
    private void ReturnCarToPool(SceneObject? car)
    {
        if (car is null)
            return;

        Log.Info($"Returning car to pool: {car.Name}");
        // The queue is chosen by carCounter and not by the car, so a call after the counter has
        // moved would file the car under the wrong model.
        carPools[carCounter].Enqueue(car.Hidden());
    }

    private void DestroyPooledCars()
    {
        foreach (var car in carPools.Values.SelectMany(pool => pool))
            car.Destroy();
    }
}
