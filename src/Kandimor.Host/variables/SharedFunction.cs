namespace Kandimor.Host.Variables;

/// <summary>A function that components share as an asset.</summary>
public class SharedFunction<TArgument, TResult>(Func<TArgument, TResult> function) : Asset
{
    public TResult Call(TArgument argument) => function(argument);
}
