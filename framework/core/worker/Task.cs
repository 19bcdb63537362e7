namespace Vantor.Worker;

/// <summary>One unit of work of a <see cref="Worker{T}"/>; it may take any number of frames.</summary>
public abstract class Task
{
    public enum State
    {
        Idle,
        Running,
        Succeded,
        Failed,
        Aborted,
    }

    public State CurrentState { get; protected set; }

    public bool IsFinished => CurrentState is State.Succeded or State.Failed or State.Aborted;

    public virtual void Execute() => CurrentState = State.Running;

    public virtual void Abort() => CurrentState = State.Aborted;

    /// <summary>Asked when the task's turn comes; an invalid task is aborted.</summary>
    public virtual bool IsValidTask() => true;

    /// <summary>Whether this task, right behind the other, undoes it: running neither equals running both.</summary>
    public abstract bool WouldCancel(Task task);

    public abstract bool IsTheSameAs(Task task);

    protected void Success() => CurrentState = State.Succeded;

    protected void Fail() => CurrentState = State.Failed;
}
