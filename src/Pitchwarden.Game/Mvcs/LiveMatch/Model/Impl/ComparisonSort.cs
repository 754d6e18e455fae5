/*
 * Sorts a list or an array by a caller's comparison. Both Sort overloads check their arguments,
 * leave inputs of fewer than two items alone and hand the rest to QuickSort, which partitions in
 * place, recurses into the left part and loops on the right. An exception from the comparison
 * comes out wrapped in an InvalidOperationException.
 */
namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

/// <summary>
/// The one sort of the match calculation: an unstable quicksort with a middle pivot. Drawing comparers make the
/// number and order of comparisons part of every result, so no other algorithm may be used.
/// </summary>
public static class ComparisonSort
{
    public static void Sort<T>(List<T> list, Comparison<T> comparison)
    {
        ArgumentNullException.ThrowIfNull(list, "array");
        ArgumentNullException.ThrowIfNull(comparison, "comparison");
        if (list.Count < 2) return;
        try
        {
            QuickSort(list, 0, list.Count - 1, comparison);
        }
        catch (Exception e)
        {
            throw new InvalidOperationException("Comparison threw an exception.", e);
        }
    }

    public static void Sort<T>(T[] array, Comparison<T> comparison)
    {
        ArgumentNullException.ThrowIfNull(array, "array");
        ArgumentNullException.ThrowIfNull(comparison, "comparison");
        if (array.Length < 2) return;
        // The array is sorted through a copy, so it has to be written back on success and on
        // failure; after an exception it holds the partly sorted order.
        var list = new List<T>(array);
        try
        {
            QuickSort(list, 0, list.Count - 1, comparison);
        }
        catch (Exception e)
        {
            list.CopyTo(array);
            throw new InvalidOperationException("Comparison threw an exception.", e);
        }
        list.CopyTo(array);
    }

    private static void QuickSort<T>(List<T> items, int low0, int high0, Comparison<T> compare)
    {
        while (true)
        {
            if (low0 >= high0) return;
            var low = low0;
            var high = high0;
            var pivot = items[low0 + (high0 - low0) / 2];
            while (true)
            {
                while (low < high0 && compare(items[low], pivot) < 0) low++;
                while (high > low0 && compare(pivot, items[high]) < 0) high--;
                // When both indexes meet, the item is swapped with itself and both move on, which
                // ends the pass.
                if (low > high) break;
                (items[low], items[high]) = (items[high], items[low]);
                low++;
                high--;
            }
            if (low0 < high) QuickSort(items, low0, high, compare);
            if (low >= high0) return;
            low0 = low;
        }
    }
}
