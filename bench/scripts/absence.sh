#!/usr/bin/env bash
# Restarts after an absence, headless, Release: a fresh data folder founds a club, then a copy of it starts again with
# the clock moved on by each of DAYS (faketime moves the whole process's clock, as a real absence would). Prints per
# absence the time from the program's start to the end of the start-up chain and to the home screen, how long the
# world's catch-up ran behind it and in how many steps, and the longest frame while it ran.
#   bench/scripts/absence.sh [DAYS...]      (default: 0 1 7 30; needs faketime: apt-get install faketime)
set -u
days=("$@"); [ ${#days[@]} -eq 0 ] && days=(0 1 7 30)
command -v faketime >/dev/null || { echo "needs faketime (apt-get install faketime)"; exit 2; }
top=$(git -C "$(dirname "$0")" rev-parse --show-toplevel) || exit 2
cd "$top"
work=$(mktemp -d)
for p in src/Pitchwarden.Desktop bench/Pitchwarden.Benchmarks; do
  dotnet build "$p" -c Release -v q -nologo >"$work/build.log" 2>&1 || { tail -20 "$work/build.log"; exit 1; }
done
game="dotnet src/Pitchwarden.Desktop/bin/Release/net10.0/Pitchwarden.Desktop.dll"
bench="dotnet bench/Pitchwarden.Benchmarks/bin/Release/net10.0/Pitchwarden.Benchmarks.dll"
base="$work/base"
$game --headless --guest --tutorial skip --data-dir "$base" --frames 360 >"$work/first.out" 2>&1 || { echo "first start failed"; exit 1; }
$bench found-club "$base" >"$work/found.out" 2>&1 || { cat "$work/found.out"; exit 1; }
# one plain restart books what is due today, so each absence starts from a world that is current
$game --headless --data-dir "$base" --frames 120 >"$work/settle.out" 2>&1
report() {
  python3 - "$1" "$2" <<'PY'
import re, sys
from datetime import datetime
log, days = sys.argv[1], sys.argv[2]
def ts(line): return datetime.fromisoformat(line[:27].rstrip('Z'))
start = finished = home = cu_from = cu_to = None; steps = "-"; frames = []
for line in open(log, encoding="utf-8", errors="replace"):
    if " starting in scene " in line and start is None: start = ts(line)
    elif "session start-up finished" in line and finished is None: finished = ts(line)
    elif "opened screen HomeContext" in line and home is None: home = ts(line)
    elif "The world catches up from" in line: cu_from = ts(line)
    elif m := re.search(r"catch-up took (\d+) ms in (\d+) steps", line): cu_to = ts(line); steps = m.group(2)
    elif m := re.search(r"long frame: (\d+) ms at frame (\d+)", line): frames.append((ts(line), int(m.group(1)), int(m.group(2))))
ms = lambda a, b: "-" if a is None or b is None else f"{(b - a).total_seconds() * 1000:.0f}"
during = [f for f in frames if cu_from and f[0] >= cu_from and (cu_to is None or f[0] <= cu_to)]
longest = max(during, key=lambda f: f[1]) if during else None
print(f"{days:>4} days: start-up chain {ms(start, finished):>6} ms, home {ms(start, home):>6} ms,"
      f" catch-up {ms(cu_from, cu_to):>6} ms in {steps} steps, ended {ms(start, cu_to)} ms after the start;"
      f" frames over 50 ms while it ran: {len(during)}"
      + (f", longest {longest[1]} ms at frame {longest[2]}" if longest else ""))
PY
}
for d in "${days[@]}"; do
  run="$work/days$d"; cp -r "$base" "$run"
  faketime -f "+${d}d" $game --headless --data-dir "$run" --frames 900 >"$run.out" 2>&1
  report "$run/pitchwarden.log" "$d"
done
echo "logs: $work"
