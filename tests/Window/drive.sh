# shellcheck shell=bash
# Sourced by run.sh: starts the built game, and works it from outside as a player would.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
game=(dotnet "$root/src/Desktop/bin/Release/net10.0/CoinFrenzil.dll")
playtest=(dotnet "$root/tools/Playtest/bin/Release/net10.0/CoinFrenzil.Playtest.dll")
scratch=$(mktemp -d)
data=$scratch/data
pid=
window=
manager=

# The game must find the virtual screen and speak English, whatever the desktop that runs the test.
unset WAYLAND_DISPLAY SDL_VIDEO_DRIVER SDL_VIDEODRIVER XDG_CURRENT_DESKTOP
export XDG_RUNTIME_DIR=$scratch LC_ALL=C.UTF-8

# A sitting played at the same time on a display of its own runs in a process group of its own, whose number this holds.
helper=
trap 'kill -KILL $pid $manager 2>/dev/null || true; [[ -z $helper ]] || kill -TERM -- "-$helper" 2>/dev/null || true; rm -rf "$scratch"' EXIT

fail() {
  echo "FAILED: $*" >&2
  tail -n 30 "$scratch/output" "$data/game.log" >&2 2>/dev/null
  exit 1
}

check() {
  echo "  ${1//_/ }"
  "$1"
}

# eventually WHAT COMMAND...: the limit is generous, since it only has to tell a slow machine from a hang.
eventually() {
  local what=$1 deadline=$((SECONDS + ${patience:-120}))
  shift
  until "$@"; do
    kill -0 "$pid" 2>/dev/null || fail "the game ended before $what"
    ((SECONDS < deadline)) || fail "gave up waiting until $what"
    sleep 0.1
  done
}

# refuses TEXT COMMAND...: it must fail with one line that contains the text.
refuses() {
  local text=$1 said
  shift
  if said=$(timeout 60 "$@" 2>&1); then fail "$* did not refuse"; fi
  [[ $said == *"$text"* && $said != *$'\n'* ]] || fail "expected one line with \"$text\", got: $said"
}

logged() { grep -qsF -- "$1" "$data/game.log"; }

find_window() { window=$(xdotool search --onlyvisible --name '^Coin Frenzil$' 2>/dev/null); }

is_in_front() { window=$(xdotool getactivewindow) && [[ $(xdotool getwindowname "$window") == "$1" ]]; } 2>/dev/null

bring_to_front() { xdotool windowactivate --sync "$window" 2>/dev/null; }

start_window_manager() {
  HOME=$scratch XDG_CONFIG_HOME=$scratch XDG_CACHE_HOME=$scratch openbox --sm-disable >/dev/null 2>&1 &
  manager=$!
  disown
  pid=$manager eventually "the window manager was up" xdotool get_desktop >/dev/null 2>&1
}

# start_game: with the system in the language of $locale, when one is given.
start_game() {
  rm -f "$data/game.log"
  # A script's background jobs ignore Ctrl+C unless told otherwise.
  env --default-signal=INT ${locale:+"LC_ALL=$locale"} "${game[@]}" --data-dir "$data" >"$scratch/output" 2>&1 &
  pid=$!
  eventually "its window opened" find_window
}

# Waits for the game to end, which it must do cleanly and with its save written.
await_end() {
  timeout 60 tail --pid "$pid" --sleep-interval 0.1 -f /dev/null || fail "the game did not end"
  wait "$pid" || fail "the game ended with status $?"
  pid=
  logged "saving quit data" || fail "the game was not saved"
  if logged " Error: "; then fail "the game logged an error"; fi
}

stop_game() {
  kill "-$1" "$pid"
  await_end
}

learn_places() { "${playtest[@]}" places >"$scratch/places"; }

# at PLACE: the window's pixel of one of the places that Playtest knows, at whatever size the window has come to.
at() {
  local WIDTH HEIGHT x y
  eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=')"
  read -r _ x y < <(grep "^$1 " "$scratch/places") || fail "there is no place called $1"
  echo $((x * WIDTH / 1000)) $((y * HEIGHT / 1000))
}

# tap PLACE: an instant click there, the pointer jumping to it, as a player taps the table without looking up.
tap() {
  local x y
  read -r x y < <(at "$1")
  xdotool mousemove --window "$window" "$x" "$y" click --delay 0 1
}

# click PLACE: an instant click there once the pointer has been brought over it, as a player who looks at what they click.
click() {
  local x y
  read -r x y < <(at "$1")
  xdotool mousemove --window "$window" $((x + 12)) "$y"
  sleep 0.15
  xdotool mousemove --window "$window" "$x" "$y" click --delay 0 1
}

# The class of the scene or popup that has the screen.
front() { sed -n 's/.*In front: //p' "$data/game.log" | tail -n 1; }

# press KEY: with the window in front, as a player would have it.
press() { bring_to_front && xdotool key "$1"; }

# saved FIGURE: one figure of the saved game, or 0 while there is none.
saved() { "${playtest[@]}" saved "$data" 2>/dev/null |
  awk -v name="$1" '$1 == name { value = $2 } END { print value == "" ? 0 : value }'; }

is_not_silent() { [[ -s $1 ]] && (($(tr -d '\0' <"$1" | wc -c) > 10000)); }

# A window with nothing drawn in it squeezes down to a few kilobytes.
shows_a_picture() { (($(xwd -silent -id "$window" | gzip -1 | wc -c) > 200000)); }

await_table() {
  eventually "the table came up" logged "Showing GardenScene"
  eventually "it drew something" shows_a_picture
}
