#!/usr/bin/env bash
# Publishes the Windows build as the README says and starts it under Wine, in a fresh prefix, on a virtual screen of its own
# (1366 x 768): from an empty folder, and from a prepared save with a second copy started beside it. Each start is played in
# the museum for a while (PLAY seconds, 75 when not given) by clicks at the places where the game draws its buttons, which the
# playtest tool's "route" reads from the game itself: coins gathered, dialogs opened and closed, a dig opened and struck. It
# fails when the game ends before the check closes it (told with its exit code), when a click does not change the window as
# it should, when the picture is no longer drawn after a round of play, and on any error or exception in the game's log. It
# checks that the title is drawn (a picture that is not blank), that the close button of the window's frame ends the game
# with a save, and that the refused second copy says why in a message window and in the log. The pictures are read by the
# playtest tool's "picture". Pictures, the programs' output and what was clicked go to OUTPUT.
#
#   tools/windows-smoke.sh [OUTPUT]        OUTPUT is artifacts/windows-smoke when not given
#
# On Debian or Ubuntu it installs what it needs (Wine, Xvfb, xdotool, the X utilities). It ends everything it starts.
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

out=$(realpath -m "${1:-artifacts/windows-smoke}")
play=${PLAY:-75}
rm -rf "$out"
mkdir -p "$out"

missing=()
command -v wine >/dev/null || missing+=(wine)
command -v Xvfb >/dev/null || missing+=(xvfb)
command -v xdotool >/dev/null || missing+=(xdotool)
command -v xwd >/dev/null || missing+=(x11-apps)
command -v xwininfo >/dev/null && command -v xprop >/dev/null || missing+=(x11-utils)
# Debian and Ubuntu ship Wine's 64-bit loader in a package of its own; elsewhere Wine's own package has it.
command -v dpkg-query >/dev/null && apt-cache show wine64 >/dev/null 2>&1 &&
  [ "$(dpkg-query -W -f '${Status}' wine64 2>/dev/null)" != "install ok installed" ] && missing+=(wine64)
if ((${#missing[@]})); then
  sudo=$([ "$(id -u)" = 0 ] || echo sudo)
  $sudo apt-get update -qq
  $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >"$out/install.log" 2>&1 ||
    { tail -n 20 "$out/install.log"; echo "windows smoke: could not install ${missing[*]}"; exit 1; }
fi

work=$(mktemp -d)
xvfb=''
games=()
cleanup() {
  [ -n "${folder:-}" ] && [ -f "$folder/bonehall.log" ] && cp "$folder/bonehall.log" "$out/bonehall.log" || true
  for pid in "${games[@]}"; do kill "$pid" 2>/dev/null || true; done
  # The prefix's own server, and with it every Windows process of this prefix: all of them started here.
  [ -d "$work/prefix" ] && timeout 30 wineserver -k 2>/dev/null || true
  [ -n "$xvfb" ] && kill "$xvfb" 2>/dev/null || true
  rm -rf "$work"
}
trap cleanup EXIT

fail() {
  echo "windows smoke: FAILED: $*"
  [ -n "${xvfb:-}" ] && xwd -root -silent >"$work/failed.xwd" 2>/dev/null && picture png "$work/failed.xwd" "$out/failed.png" || true
  for file in "$out"/{empty,prepared,second}.out; do
    [ -s "$file" ] && { echo "--- $(basename "$file")"; grep -v '^ALSA lib' "$file" | tail -n 20; }
  done
  [ -n "${folder:-}" ] && [ -f "$folder/bonehall.log" ] && { echo "--- bonehall.log"; tail -n 20 "$folder/bonehall.log"; }
  exit 1
}

# Waits up to $1 seconds for the command after it to succeed.
until_true() {
  local seconds=$1
  shift
  for ((tenth = 0; tenth < seconds * 10; tenth++)); do
    "$@" && return 0
    sleep 0.1
  done
  return 1
}

# What is done with screen pictures, the X server's window dumps (written as PNG, told drawn or not, compared, searched for a
# close button), is the playtest tool's, built with the prepared save below.
playtest=artifacts/bin/Bonehall.Playtest/release/Bonehall.Playtest.dll
picture() { dotnet "$playtest" picture "$@"; }
screen() { xwd -root -silent >"$work/$1.xwd"; }

echo "windows smoke: publishing for win-x64"
dotnet publish src/Bonehall.Desktop -c Release -r win-x64 --self-contained -o "$work/publish" >"$out/publish.log" 2>&1 ||
  { tail -n 30 "$out/publish.log"; fail "the publish failed"; }
dotnet run -c Release --project tools/Bonehall.Playtest -- save mid "$work/save" >"$out/save.log" 2>&1 ||
  { tail -n 30 "$out/save.log"; fail "the prepared save could not be written"; }
dotnet run -c Release --no-build --project tools/Bonehall.Playtest -- route mid >"$out/route.txt" 2>"$out/route.log" ||
  { tail -n 30 "$out/route.log"; fail "the round in the museum could not be planned"; }

# A display of its own, on a number the server finds free.
Xvfb -displayfd 3 -screen 0 1366x768x24 -nolisten tcp 3>"$work/display" 2>"$out/xvfb.out" &
xvfb=$!
until_true 20 test -s "$work/display" || fail "Xvfb did not start"
export DISPLAY=":$(head -n 1 "$work/display")"

# A fresh prefix, without the installers of Wine's own .NET and browser, and with every program inside one Windows desktop of
# the screen's size, which draws the windows' frames and their close buttons as Windows does. Wine's debugger is off, so
# that a crash ends the program instead of holding it open with a window of its own. The program is 64-bit; a Wine that runs
# 64-bit programs makes a 64-bit prefix, whichever loader its distribution runs.
export WINEPREFIX="$work/prefix" WINEDEBUG=-all WINEDLLOVERRIDES='mscoree,mshtml=;winedbg.exe=d'
timeout 180 wineboot -i >"$out/wineboot.out" 2>&1 || fail "the prefix could not be made"
timeout 60 wine reg add 'HKCU\Software\Wine\Explorer' /v Desktop /d Default /f >>"$out/wineboot.out" 2>&1
timeout 60 wine reg add 'HKCU\Software\Wine\Explorer\Desktops' /v Default /d 1366x768 /f >>"$out/wineboot.out" 2>&1
folder=$(winepath -u "$(timeout 60 wine cmd /c 'echo %LOCALAPPDATA%' 2>/dev/null | tr -d '\r')")/Bonehall
timeout 60 wineserver -w || true
# The registry is on disk once the prefix's server has ended.
grep -q '^#arch=win64' "$WINEPREFIX/system.reg" 2>/dev/null ||
  fail "this Wine made no 64-bit prefix ($(grep -m 1 '^#arch=' "$WINEPREFIX/system.reg" 2>/dev/null)): it runs no 64-bit program"
echo "windows smoke: Wine $(wine --version), the player's folder $folder"

# The top-level windows of a program started here as $1: Wine names each with the process that made it, which is the one
# started or a child of it.
windows_of() {
  local id pid up
  for id in $(xwininfo -root -tree | sed -nE 's/^ +(0x[0-9a-f]+) "([^"]|"[^:])*": \("bonehall\.exe".*/\1/p'); do
    xwininfo -id "$id" | grep -q 'Width: 1$' && continue # each program's input method window
    pid=$(xprop -id "$id" _NET_WM_PID 2>/dev/null | sed -nE 's/.* = ([0-9]+)$/\1/p')
    for ((up = 0; up < 3 && ${pid:-1} > 1; up++)); do
      [ "$pid" = "$1" ] && { echo "$id"; break; }
      pid=$(ps -o ppid= -p "$pid" 2>/dev/null | tr -d ' ')
    done
  done
}

# x y width height of a window on the screen.
geometry() {
  xwininfo -id "$1" 2>/dev/null | awk '/Absolute upper-left X/ { x = $NF } /Absolute upper-left Y/ { y = $NF }
    /^ +Width/ { w = $NF } /^ +Height/ { h = $NF } END { if (w) print x, y, w, h }'
}

# The game's frame and its client area, the window Wine draws the picture in: x y width height, each.
frame=() client=() picture=() frame_id=
find_frame() {
  local id child
  for id in $(windows_of "$game"); do
    child=$(xwininfo -id "$id" -children | sed -nE 's/^ +(0x[0-9a-f]+) .*/\1/p' | head -n 1)
    [ -n "$child" ] || continue
    read -r -a frame < <(geometry "$id")
    read -r -a client < <(geometry "$child")
    # The picture is the largest 513 x 912 rectangle in the middle of the client area, as the game draws it.
    read -r -a picture < <(awk -v x="${client[0]}" -v y="${client[1]}" -v w="${client[2]}" -v h="${client[3]}" 'BEGIN {
      s = w / 513 < h / 912 ? w / 513 : h / 912; pw = int(513 * s + 0.5); ph = int(912 * s + 0.5)
      print x + int((w - pw) / 2), y + int((h - ph) / 2), pw, ph }')
    frame_id=$id
    return 0
  done
  return 1
}

logged() { [ -f "$folder/bonehall.log" ] && grep -qF -- "$1" "$folder/bonehall.log"; }
lines() { [ -f "$folder/bonehall.log" ] && wc -l <"$folder/bonehall.log" || echo 0; }
alive() { kill -0 "$1" 2>/dev/null; }
ended() { ! alive "$1"; }

# Fails unless the game still runs with its window and a log clean of errors: it may end only when the check closes it. A
# window gone is told as the end of the game where the process follows it within a few seconds, as it does when it crashes.
check_alive() {
  local when="$(($(date +%s) - museum)) s after the museum opened${1:+, $1}"
  if alive "$game" && ! xwininfo -id "$frame_id" >/dev/null 2>&1; then until_true 10 ended "$game" || true; fi
  if ! alive "$game"; then
    wait "$game" && status=0 || status=$?
    fail "$name: the game ended by itself with exit code $status, $when"
  fi
  xwininfo -id "$frame_id" >/dev/null 2>&1 || fail "$name: the game's window is gone while its process runs, $when"
  check_log
}

# Fails unless the game's picture is drawn, as it should be after each round of play: a window gone black or white fails.
check_drawn() {
  check_alive "$1"
  screen drawn
  picture drawn "$work/drawn.xwd" "${picture[@]}" >"$work/drawn.txt" || {
    picture png "$work/drawn.xwd" "$out/$name-not-drawn.png" || true
    fail "$name: the picture is no longer drawn ($(cat "$work/drawn.txt")), $(($(date +%s) - museum)) s after the museum opened, $1"
  }
}

# Any error or exception the log holds fails the check; a start that was refused only warns.
check_log() {
  local bad
  bad=$(grep -E ' Error: |Exception' "$folder/bonehall.log" || true)
  [ -z "$bad" ] || { echo "$bad" | head -n 20; fail "$name: the log tells of an error"; }
}

# The screen as the PNG OUTPUT/$1.png.
shot() { screen shot && picture png "$work/shot.xwd" "$out/$1.png"; }

# A place of the picture, as the route gives it, on the screen.
at() { awk -v x="$1" -v y="$2" "BEGIN { print int(${picture[0]} + x * ${picture[2]} + 0.5), int(${picture[1]} + y * ${picture[3]} + 0.5) }"; }

# A player's click at a place of the picture: the press held for a moment, as a finger would.
click() {
  local x y
  read -r x y < <(at "$1" "$2")
  xdotool mousemove "$x" "$y" mousedown 1 sleep 0.1 mouseup 1
}

differ() { picture differ "$work/$1.xwd" "$work/$2.xwd" "${picture[@]}"; }

# Starts the game as $1 and waits for its first frame.
start() {
  name=$1 museum=$(date +%s)
  wine "$work/publish/Bonehall.exe" >"$out/$1.out" 2>&1 &
  game=$!
  games+=("$game")
  until_true 90 up_or_ended || fail "$1: no first frame within 90 s"
  if ! alive "$game"; then
    wait "$game" && status=0 || status=$?
    fail "$1: the game ended at its start with $status"
  fi
  sleep 2
  find_frame || fail "$1: the game's window has no client area"
  echo "windows smoke: $1: the frame at ${frame[*]}, the picture at ${picture[*]}"
}
up_or_ended() { ! alive "$game" || { logged "The first frame is up." && [ -n "$(windows_of "$game")" ]; }; }

# From the title into the museum by the title's start button.
enter() {
  local before
  before=$(lines)
  screen title
  picture drawn "$work/title.xwd" "${picture[@]}" || fail "$name: the title is not drawn"
  picture png "$work/title.xwd" "$out/$name-title.png"
  read -r _ _ x y _ < <(grep '^swap start ' "$out/route.txt") || fail "the route does not start from the title"
  click "$x" "$y"
  until_true 60 eval 'tail -n +$((before + 1)) "$folder/bonehall.log" | grep -q "FixUI: Init completed."' ||
    { check_alive "on the way into the museum"; fail "$name: the museum did not open"; }
  museum=$(date +%s)
  sleep 3
  check_alive
  screen museum
  picture drawn "$work/museum.xwd" "${picture[@]}" || fail "$name: the museum is not drawn"
  picture png "$work/museum.xwd" "$out/$name-museum.png"
}

# Waits up to $3 seconds for the picture to be unlike the screen $1 on more than $2 per cent of it ("more") or on less
# ("less") as $4 says; the share is left in $share.
share=-
until_picture() {
  local tenth
  for ((tenth = 0; tenth < $3 * 10; tenth += 5)); do
    sleep 0.5
    check_alive
    screen now
    share=$(differ "$1" now)
    if [ "$4" = more ]; then awk -v share="$share" -v limit="$2" 'BEGIN { exit !(share > limit) }' && return 0
    else awk -v share="$share" -v limit="$2" 'BEGIN { exit !(share < limit) }' && return 0; fi
  done
  return 1
}

# The round of the route, once: each click at its place, and what it should have done checked on the screen.
opened=() # the screens from before each open that has not been closed yet
round=0
play_round() {
  local kind what x y settle tries
  round=$((round + 1))
  while read -r kind what x y settle; do
    [ "$what" = start ] && continue
    check_alive "before $kind $what"
    [ "$kind" = tap ] || screen before
    click "$x" "$y"
    case $kind in
      tap) sleep "$settle"; share=- ;;
      open | swap)
        [ "$kind" = open ] && { cp "$work/before.xwd" "$work/opened-${#opened[@]}.xwd"; opened+=("$what"); }
        until_picture before 8 10 more || fail "$name: \"$what\" changed only $share% of the picture"
        sleep "$settle"
        ;;
      close)
        ((${#opened[@]})) || fail "the route closes \"$what\" with nothing open"
        # A close may take more clicks at the same place: a dig's result shows each crate before it closes.
        for ((tries = 1; ; tries++)); do
          until_picture "opened-$((${#opened[@]} - 1))" 15 4 less && break
          ((tries < 6)) || fail "$name: \"$what\" left $share% of the picture unlike it was before \"${opened[-1]}\""
          click "$x" "$y"
        done
        unset 'opened[-1]'
        sleep "$settle"
        ;;
      *) fail "the route has a click of no known kind: $kind" ;;
    esac
    echo "$round $(($(date +%s) - museum)) $kind $what $x $y $share" >>"$out/$name-clicks.txt"
    [ "$round" = 1 ] && [ "$kind" != tap ] && shot "$name-$(printf %02d "$(grep -c . "$out/$name-clicks.txt")")-${what//\//-}"
  done < <(cat "$out/route.txt")
}

# Coins gathered all over the room, for a new game, whose opening the route's dialogs are not made for.
sweep() {
  local kind what x y settle
  while read -r kind what x y settle; do
    check_alive
    click "$x" "$y"
    sleep 0.3
    echo "$(($(date +%s) - museum)) $kind $what $x $y" >>"$out/$name-clicks.txt"
  done < <(grep '^tap coins ' "$out/route.txt" | head -n 18)
}

# Clicks the close button of the game's frame, where it is found on the screen, and waits for the game to end with 0 and a
# save written after the click.
close() {
  local x y status before clicked written
  check_alive "before its close"
  find_frame || fail "$name: the game's window is gone"
  screen frame
  read -r x y < <(picture close "$work/frame.xwd" "${frame[@]}" "${client[@]}") || fail "$name: no close button on the frame"
  echo "windows smoke: $name: the frame's close button found at $x $y"
  before=$(lines)
  clicked=$(date +%s.%N)
  xdotool mousemove "$x" "$y" mousedown 1 sleep 0.1 mouseup 1
  until_true 30 ended "$game" || fail "$name: still running 30 s after its close button"
  wait "$game" && status=0 || status=$?
  [ "$status" = 0 ] || fail "$name: ended with $status after its close button"
  tail -n +$((before + 1)) "$folder/bonehall.log" >"$out/$name-closing.log"
  # The log tells only the first save of a run, so the save at the close is told by the file: written after the click.
  written=$(stat -c %.9Y "$folder/save.dat" 2>/dev/null || echo 0)
  grep -q "pause: isPause True" "$out/$name-closing.log" &&
    awk -v written="$written" -v clicked="$clicked" 'BEGIN { exit !(written > clicked) }' || fail "$name: no save after the close button"
  [ "$(head -c 1 "$folder/lock")" = 0 ] || fail "$name: the lock says the last save was lost"
  check_log
}

echo "windows smoke: from an empty folder"
start empty
enter
while (($(date +%s) - museum < play)); do
  sweep
  sleep 2
  check_drawn "after a sweep for coins"
done
shot empty-played
close
echo "windows smoke: a new game played $(($(date +%s) - museum)) s in the museum, closed by its frame with a save"

echo "windows smoke: from a prepared save"
cp "$folder/bonehall.log" "$out/empty.log"
rm -rf "$folder"
cp -r "$work/save/Bonehall" "$folder"
start prepared
enter

# A second copy is refused, says why in a message window and in the log the first one holds open; its window is found and
# answered, wherever the focus is.
before=$(lines)
wine "$work/publish/Bonehall.exe" >"$out/second.out" 2>&1 &
second=$!
games+=("$second")
until_true 60 eval 'tail -n +$((before + 1)) "$folder/bonehall.log" | grep -q "Bonehall did not start: Bonehall is already running on"' ||
  fail "second: its reason did not reach the log"
until_true 30 eval '[ -n "$(windows_of "$second")" ]' ||
  { ended "$second" && fail "second: it ended without its message window"; fail "second: no message window within 30 s"; }
box=$(windows_of "$second" | head -n 1)
sleep 1
shot refused
# The focus goes back to the game by a click on its caption, as a player's would, and the box is given it again: raised and
# clicked beside its text, clear of its button. Wine hands keys to the window that has the focus, whichever window they
# were sent to.
xdotool mousemove $((frame[0] + frame[2] / 2)) $((frame[1] + (client[1] - frame[1]) / 2)) click 1
sleep 1
alive "$second" || fail "second: it ended before its message window was answered"
read -r x y w h < <(geometry "$box") || fail "second: its message window is gone"
xdotool windowraise "$box" sleep 0.5 mousemove $((x + w / 10)) $((y + h / 2)) click 1 sleep 0.5
# The box answers the press; it may be gone before the release.
xdotool keydown --window "$box" Return || fail "second: its message window could not be answered"
xdotool keyup --window "$box" Return 2>/dev/null || true
until_true 30 ended "$second" || fail "second: its message window did not close"
wait "$second" && status=0 || status=$?
[ "$status" = 1 ] || fail "second: ended with $status, not 1"
echo "windows smoke: a second copy refused, its reason in the log:"
grep -F "Bonehall did not start" "$folder/bonehall.log" | tail -n 1
check_alive "while the second copy was refused"

while (($(date +%s) - museum < play)); do
  play_round
  check_drawn "after round $round"
done
shot prepared-played
close
echo "windows smoke: the museum played for $(($(date +%s) - museum)) s in $round rounds ($(grep -c . "$out/prepared-clicks.txt") clicks), closed by its frame with a save"
echo "windows smoke: passed; pictures in $out"
