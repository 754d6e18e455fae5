#!/usr/bin/env bash
# Frame work of every screen on the window's renderer (under Xvfb: llvmpipe), against the bare start scene of the
# same run. Each screen runs in its own window for 25 s; the figure is the frame-work line of 10-20 s after the first
# frame, when the start-up, the city's flight and the screen's opening are over. Prints mean and p95 per screen and
# the ratio of its mean to the start scene's.
#   bench/scripts/screens.sh [SCREEN...]   (default: the start scene, the login choice, ui-gallery and every screen)
set -u
top=$(git -C "$(dirname "$0")" rev-parse --show-toplevel) || exit 2
cd "$top"
work=$(mktemp -d)
dotnet build src/Pitchwarden.Desktop -c Release -v q -nologo >"$work/build.log" 2>&1 || { tail -20 "$work/build.log"; exit 1; }
game="dotnet src/Pitchwarden.Desktop/bin/Release/net10.0/Pitchwarden.Desktop.dll"
frames=1500
screens=("$@")
[ ${#screens[@]} -eq 0 ] && screens=(login-choice ui-gallery home club-preparation squad squad-dynamic staff schedule lineup city staff-tiles club-setup settings fans live-match)
# a played folder: signed in as a guest, start-up done
$game --headless --guest --data-dir "$work/played" --frames 360 >/dev/null 2>&1
window() { xvfb-run -a -s "-screen 0 1280x720x24" $game "$@" >/dev/null 2>&1; }
steady() { grep -o 'frame work: mean [0-9.]* ms, p95 [0-9.]* ms' "$1" | sed -n 2p | sed 's/frame work: //'; }
mean() { grep -o 'mean [0-9.]*' <<<"$1" | grep -o '[0-9.]*$'; }
window --data-dir "$work/start" --scene start --frames $frames
base=$(steady "$work/start/pitchwarden.log"); b=$(mean "$base")
printf '%-18s %-28s %s\n' "start (bare)" "$base" "1.00"
for s in "${screens[@]}"; do
  case "$s" in
    login-choice) window --data-dir "$work/$s" --frames $frames ;;
    ui-gallery) window --data-dir "$work/$s" --scene ui-gallery --frames $frames ;;
    *) rm -rf "$work/$s"; cp -r "$work/played" "$work/$s"; window --data-dir "$work/$s" --open "$s" --frames $frames ;;
  esac
  line=$(steady "$work/$s/pitchwarden.log"); m=$(mean "$line")
  printf '%-18s %-28s %s\n' "$s" "$line" "$(awk -v m="${m:-0}" -v b="$b" 'BEGIN { if (b > 0 && m > 0) printf "%.2f", m / b; else print "-" }')"
done
echo "logs: $work"
