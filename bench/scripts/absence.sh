#!/usr/bin/env bash
# Restarts after an absence, headless, Release: a fresh data folder founds a club, then a copy of it starts again with
# the clock moved on by each of DAYS (faketime moves the whole process's clock, as a real absence would). Prints per
# absence the time from the program's start to the end of the start-up chain and to the home screen, how long the
# world's catch-up ran behind it and in how many steps, the frames over 50 ms while it ran and frame 0's when it was one.
# Several trees (a main checkout beside a branch) restart the same founded club in turn, absence by absence, so their
# figures come from the same minutes of a shared machine; more rounds repeat that. --window runs each restart in a
# window under Xvfb (llvmpipe) with the frame trace (PITCHWARDEN_FRAME_TRACE) beside its log. A tree is built first
# unless --no-build (a tree that must not be rebuilt).
# Each restart runs on a new copy at a new path, which the game takes for a folder it never started: it has no note of
# the methods an earlier start of it compiled (the start-up profile is kept per folder path), so it compiles them all
# as it goes. --same-folder restarts each tree's copy at one path, as a player restarts their folder: a start of it
# before the rounds makes the note, and each restart compiles ahead what the one before it compiled. --reboot gives
# every start an empty temporary folder (TMPDIR), as a reboot between two starts leaves it.
#   bench/scripts/absence.sh [--tree DIR]... [--rounds N] [--window] [--same-folder] [--reboot] [--no-build] [DAYS...]
#   (default: this checkout, 1 round, headless, 0 1 7 30; needs faketime: apt-get install faketime)
set -u
here=$(git -C "$(dirname "$0")" rev-parse --show-toplevel) || exit 2
trees=() rounds=1 window=0 build=1 same=0 reboot=0 days=()
while [ $# -gt 0 ]; do
  case "$1" in
    --tree) trees+=("$(cd "$2" && pwd)") || exit 2; shift 2 ;;
    --rounds) rounds=$2; shift 2 ;;
    --window) window=1; shift ;;
    --no-build) build=0; shift ;;
    --same-folder) same=1; shift ;;
    --reboot) reboot=1; shift ;;
    -*) echo "unknown option $1" >&2; exit 2 ;;
    *) days+=("$1"); shift ;;
  esac
done
[ ${#trees[@]} -eq 0 ] && trees=("$here")
[ ${#days[@]} -eq 0 ] && days=(0 1 7 30)
command -v faketime >/dev/null || { echo "needs faketime (apt-get install faketime)"; exit 2; }
[ $window -eq 1 ] && { command -v xvfb-run >/dev/null || { echo "--window needs xvfb-run (apt-get install xvfb)"; exit 2; }; }
work=$(mktemp -d)
if [ $build -eq 1 ]; then
  for t in "${trees[@]}"; do
    for p in src/Pitchwarden.Desktop bench/Pitchwarden.Benchmarks; do
      dotnet build "$t/$p" -c Release -v q -nologo >"$work/build.log" 2>&1 || { echo "build of $t failed"; tail -20 "$work/build.log"; exit 1; }
    done
  done
fi
game() { echo "dotnet $1/src/Pitchwarden.Desktop/bin/Release/net10.0/Pitchwarden.Desktop.dll"; }
bench="dotnet ${trees[0]}/bench/Pitchwarden.Benchmarks/bin/Release/net10.0/Pitchwarden.Benchmarks.dll"
base="$work/base"
$(game "${trees[0]}") --headless --guest --tutorial skip --data-dir "$base" --frames 360 >"$work/first.out" 2>&1 || { echo "first start failed"; exit 1; }
$bench found-club "$base" >"$work/found.out" 2>&1 || { cat "$work/found.out"; exit 1; }
# one plain restart books what is due today, so each absence starts from a world that is current
$(game "${trees[0]}") --headless --data-dir "$base" --frames 120 >"$work/settle.out" 2>&1
report() {
  python3 - "$1" "$2" "$3" <<'PY'
import re, sys
from datetime import datetime
log, days, name = sys.argv[1], sys.argv[2], sys.argv[3]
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
first = next((f[1] for f in frames if f[2] == 0), None)
print(f"{name}{days:>4} days: start-up chain {ms(start, finished):>6} ms, home {ms(start, home):>6} ms,"
      f" catch-up {ms(cu_from, cu_to):>6} ms in {steps} steps, ended {ms(start, cu_to)} ms after the start;"
      f" frames over 50 ms while it ran: {len(during)}"
      + (f", longest {longest[1]} ms at frame {longest[2]}" if longest else "")
      + (f"; frame 0 {first} ms" if first is not None else ""))
PY
}
boots=0
restart() { # TREE FOLDER DAYS OUT
  local tmp=${TMPDIR:-/tmp}
  if [ $reboot -eq 1 ]; then boots=$((boots + 1)); tmp="$work/boot$boots"; mkdir -p "$tmp"; fi
  if [ $window -eq 1 ]; then
    TMPDIR="$tmp" PITCHWARDEN_FRAME_TRACE="$4.frames.tsv" xvfb-run -a -s "-screen 0 1280x720x24" \
      faketime -f "+${3}d" $(game "$1") --data-dir "$2" --frames 900 >"$4.out" 2>&1
  else
    TMPDIR="$tmp" faketime -f "+${3}d" $(game "$1") --headless --data-dir "$2" --frames 900 >"$4.out" 2>&1
  fi
}
if [ $same -eq 1 ]; then
  i=0
  for t in "${trees[@]}"; do
    i=$((i + 1)); rm -rf "$work/folder$i"; cp -r "$base" "$work/folder$i"
    restart "$t" "$work/folder$i" 0 "$work/before-t$i"
  done
fi
for r in $(seq 1 "$rounds"); do
  for d in "${days[@]}"; do
    i=0
    for t in "${trees[@]}"; do
      i=$((i + 1)); run="$work/r$r-t$i-days$d"
      name=""; [ ${#trees[@]} -gt 1 ] && name="$(basename "$t") "
      if [ $same -eq 1 ]; then
        folder="$work/folder$i"; rm -rf "$folder"; cp -r "$base" "$folder"
        restart "$t" "$folder" "$d" "$run"
        mv "$folder" "$run"
      else
        cp -r "$base" "$run"
        restart "$t" "$run" "$d" "$run"
      fi
      report "$run/pitchwarden.log" "$d" "$name"
    done
  done
done
echo "logs: $work (the load: $(cut -d' ' -f1-3 /proc/loadavg))"
