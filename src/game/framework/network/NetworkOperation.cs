using System.Reactive.Subjects;

namespace DravikFramework.Network;

/// <summary>Work on the web whose results are observed as a stream.</summary>
public abstract class NetworkOperation<T> : IObservable<T>, IDisposable
{
    readonly Subject<T> requestSubject = new();

    // An answer may still be on its way when the operation is disposed.
    Subject<T>? Open => requestSubject.IsDisposed ? null : requestSubject;

    public abstract void Process();

    public virtual IDisposable Subscribe(IObserver<T> observer) => requestSubject.Subscribe(observer);

    /// <summary>Drops the observers without telling them.</summary>
    public virtual void Dispose() => requestSubject.Dispose();

    protected void RaiseOnNext(T data) => Open?.OnNext(data);

    protected void RaiseOnFail(Exception error) => Open?.OnError(error);

    protected void RaiseOnSuccess(T data)
    {
        RaiseOnNext(data);
        Open?.OnCompleted();
    }
}
