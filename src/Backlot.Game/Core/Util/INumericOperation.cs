namespace Backlot.Game.Core.Util;

/// <summary>Arithmetic over a number type that generic code does not know.</summary>
public interface INumericOperation<T>
{
    string ToString(T t);
    int Compare(T t1, T t2);
    T Sum(T t1, T t2);
    T Diff(T t1, T t2);
    T Multiple(T t1, T t2);
    T Divide(T t1, T t2);
    T Mod(T t1, T t2);
    T FromDouble(double v);
    double ToDouble(T t);
    int FloorToInt(T t);
    int CeilToInt(T t);
    float ProgressOf(T current, T from, T to);
    T Abs(T t);
}
