/// <summary>Closes a generic method over a type that is known only at run time.</summary>
public class GenericTest : Behaviour
{
    protected override void OnFirstFrame() => new Pipe().In([10]);

    public class Pipe
    {
        public void In(object[] data) =>
            typeof(Logger).GetMethod(nameof(Logger.Log))!.MakeGenericMethod(data[0].GetType())
                .Invoke(new Logger(), data);
    }

    public class Logger
    {
        public void Log<T>(T value) => Brimlane.Engine.Log.Debug(typeof(T).Name);
    }
}
