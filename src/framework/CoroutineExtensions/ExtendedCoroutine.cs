using System.Collections;
using Pellix.Platform;

namespace Pellix.Framework.CoroutineExtensions;

/// <summary>A routine that can be asked whether it runs, has ended or was cancelled, can be cancelled from outside or
/// from inside, survives an exception in its main routine (the run then counts as cancelled) and can be started again.</summary>
/// <remarks>
/// The main routine is not handed to the engine: a controller routine on the component advances it one step at a
/// time and passes each yielded wait on unchanged. States: new and ended have IsEnded set, cancelled has IsCanceled
/// set, running has neither. Neither Start checks for a run under way: cancel first, or two controllers share one
/// main routine.
/// </remarks>
public abstract class ExtendedCoroutine
{
    private const string StartNeedsNewEnumeratorError =
        "You are calling Start() method for extended coroutine which needs new IEnumerator on start. The coroutine won't start. Use Start(IEnumerator) instead. GameObject name: ";
    private const string MissingEnumeratorError =
        "MonoBehaviour for this extended coroutine or new IEnumerator is null. Coroutine can not be started. GameObject name: ";
    private const string StartNeedsNoEnumeratorError =
        "You are calling Start(IEnumerator) method for extended coroutine which doesn't need new IEnumerator on start. The coroutine won't start. Use Start() instead. GameObject name: ";
    private const string ExceptionFormat = "Exception occured in extended coroutine. The coroutine was canceled. GameObject name: {0}";
    private const string NullBehaviourError = "The extended coroutine's monobehaviour is null. The Coroutine won't work correctly.";
    private const string NullInternalEnumeratorError = "The extended coroutine's internal IEnumerator is null. The Coroutine won't work correctly.";
    private const string NullInputBehaviourError = "Input MonoBehaviour for creating ExtededCoroutine is null";
    private const string NullInputEnumeratorError = "Input IEnumerator for creating ExtededCoroutine is null";

    private readonly Component behaviour;
    protected Routine? enumeratorController;
    protected IEnumerator? mainEnumerator;
    private bool isEnded = true;
    private bool isCanceled;

    // Waiters only read the flags, so one of each kind serves every caller.
    private WaitUntilEndYieldInstruction? waitUntilEnd;
    private WaitUntilCanceledYieldInstruction? waitUntilCanceled;
    private WaitUntilEndOrCanceledYieldInstruction? waitUntilEndOrCanceled;

    /// <summary>When false, failed starts and exceptions of main routines are not logged.</summary>
    public static bool logErrors = true;

    protected ExtendedCoroutine(Component behaviour)
    {
        if (!behaviour.IsAlive()) throw new NullReferenceException(NullBehaviourError);
        this.behaviour = behaviour;
    }

    protected ExtendedCoroutine(Component behaviour, IEnumerator internalEnumerator) : this(behaviour)
    {
        mainEnumerator = internalEnumerator ?? throw new NullReferenceException(NullInternalEnumeratorError);
    }

    public bool IsCanceled => isCanceled;

    /// <summary>True before the first run too, though nothing has run yet.</summary>
    public bool IsEnded => isEnded;

    public bool IsRunning => !isEnded && !isCanceled;

    /// <summary>A wait object that holds a routine until a run of this coroutine ends; after a cancellation it never releases.</summary>
    public WaitObject WaitUntilEnd => waitUntilEnd ??= new WaitUntilEndYieldInstruction(this);

    /// <summary>A wait object that holds a routine until this coroutine is cancelled.</summary>
    public WaitObject WaitUntilCanceled => waitUntilCanceled ??= new WaitUntilCanceledYieldInstruction(this);

    /// <summary>A wait object that holds a routine until a run of this coroutine ends or is cancelled.</summary>
    public WaitObject WaitUntilEndOrCanceled => waitUntilEndOrCanceled ??= new WaitUntilEndOrCanceledYieldInstruction(this);

    /// <summary>Whether the main routine stays with the coroutine and is restarted from its beginning on each start.</summary>
    protected abstract bool MainEnumeratorSupportReset { get; }

    /// <summary>Whether each start needs a new main routine from the caller.</summary>
    public abstract bool UseNewIEnumeratorOnStart { get; }

    /// <summary>A coroutine that is started with a new main routine each time; nothing starts yet.</summary>
    public static ExtendedCoroutine GetExtendedCoroutine(Component behaviour)
    {
        if (!behaviour.IsAlive()) throw new NullReferenceException(NullInputBehaviourError);
        return new NewEnumeratorCoroutine(behaviour);
    }

    /// <summary>A coroutine that owns <paramref name="enumerator"/> and restarts it on every start; nothing starts yet.</summary>
    public static ExtendedCoroutine GetExtendedCoroutine(Component behaviour, IEnumerator enumerator)
    {
        if (!behaviour.IsAlive()) throw new NullReferenceException(NullInputBehaviourError);
        if (enumerator is null) throw new NullReferenceException(NullInputEnumeratorError);
        return new ResetableEnumeratorCoroutine(behaviour, enumerator);
    }

    /// <summary>Starts a run with the coroutine's own main routine; a failure to restart it goes to the caller.</summary>
    public void Start()
    {
        if (MainEnumeratorSupportReset && mainEnumerator is not null)
        {
            mainEnumerator.Reset();
            RunStartSteps();
        }
        else if (!UseNewIEnumeratorOnStart)
        {
            mainEnumerator = MainProcess();
            RunStartSteps();
        }
        else if (logErrors) Log.Error(StartNeedsNewEnumeratorError + ObjectName);
    }

    /// <summary>Starts a run with <paramref name="newEnumerator"/> as the main routine.</summary>
    public void Start(IEnumerator? newEnumerator)
    {
        if (newEnumerator is null)
        {
            if (logErrors) Log.Error(MissingEnumeratorError + ObjectName);
        }
        else if (!MainEnumeratorSupportReset && UseNewIEnumeratorOnStart)
        {
            mainEnumerator = newEnumerator;
            RunStartSteps();
        }
        else if (logErrors) Log.Error(StartNeedsNoEnumeratorError + ObjectName);
    }

    /// <summary>Stops a run at once; the main routine is not advanced again and is not told.</summary>
    public virtual void Cancel()
    {
        if (isEnded || isCanceled) return;
        isCanceled = true;
        if (enumeratorController is not null) behaviour.StopRoutine(enumeratorController);
        EndCoroutine();
    }

    /// <summary>Clean-up at the end of a run.</summary>
    protected virtual void EndCoroutine()
    {
        enumeratorController = null;
        if (!MainEnumeratorSupportReset) mainEnumerator = null;
    }

    /// <summary>The main routine for a start without arguments.</summary>
    protected abstract IEnumerator MainProcess();

    private string ObjectName => behaviour.SceneObject.Name;

    private void RunStartSteps()
    {
        isEnded = false;
        isCanceled = false;
        var controller = behaviour.StartRoutine(Controller());
        // The first step ran inside StartRoutine; a run that already finished there has nothing left to stop.
        if (controller.IsRunning) enumeratorController = controller;
    }

    private IEnumerator Controller()
    {
        while (true)
        {
            if (isEnded || isCanceled) break;
            bool advanced;
            try { advanced = mainEnumerator!.MoveNext(); }
            catch (Exception exception)
            {
                isCanceled = true;
                if (logErrors)
                {
                    Log.Exception(exception, behaviour);
                    Log.Error(string.Format(ExceptionFormat, ObjectName));
                }
                break;
            }
            if (!advanced)
            {
                if (!isCanceled) isEnded = true;
                break;
            }
            // A step that cancelled its own coroutine ends the run without passing its wait on.
            if (isCanceled) break;
            yield return mainEnumerator.Current;
        }
        EndCoroutine();
    }
}
