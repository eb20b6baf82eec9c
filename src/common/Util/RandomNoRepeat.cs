namespace Sundrift.Common.Util;

/// <summary>A shuffle bag: it hands out every element once before any comes again.</summary>
public class RandomNoRepeat<T>
{
    private readonly List<T> listRandom;

    public RandomNoRepeat(IEnumerable<T> elements)
    {
        listRandom = [.. elements];
        ListTemp = [.. listRandom];
    }

    /// <summary>What has not been handed out in this cycle.</summary>
    public List<T> ListTemp { get; set; }

    /// <summary>A bag without elements gives the type's default.</summary>
    public virtual T? Random()
    {
        if (ListTemp.Count == 0)
        {
            ListTemp = [.. listRandom];
        }

        T? choice = RandomMaster.RandomInList(ListTemp);
        ListTemp.Remove(choice!);
        return choice;
    }
}
