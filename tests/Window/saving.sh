# shellcheck shell=bash
# Sourced by run.sh: the game is saved however the sitting ends, and what it could not save it says.

# This takes game time, of which a busy machine gives less.
it_pays_for_a_coin_pushed_over_the_edge_and_saves_on_sigterm() {
  patience=600 eventually "a coin was won" has_gained experience
  stop_game TERM
}

it_comes_back_as_it_was_left_with_music_and_saves_on_ctrl_c() {
  local id drops experience launches
  id=$(saved id) drops=$(saved drops) experience=$(saved experience) launches=$(saved launches)

  SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=$scratch/sound start_game
  await_table
  eventually "it made a sound" is_not_silent "$scratch/sound"
  stop_game INT

  [[ $(saved id) == "$id" ]] || fail "a new game was started"
  (($(saved launches) == launches + 1)) || fail "the second sitting was not saved"
  (($(saved drops) == drops && $(saved experience) >= experience)) || fail "progress was lost"
  (($(saved pieces) > 20)) || fail "the table was lost"
}

it_saves_when_minimised_and_when_closed() {
  start_game
  await_table
  xdotool windowminimize --sync "$window"
  eventually "it paused" logged "saving pause data"
  bring_to_front
  eventually "it went on" logged "saved pause data"
  press alt+F4
  await_end
}

it_asks_on_escape_and_quits() {
  start_game
  await_table
  eventually "it quit" leaves_by_the_quit_popup
  await_end
}

# A store that opens whole but lacks its game, or holds it spoiled with no copy inside it: the file from before the store's
# last write gives the game back, and the player hears which was used, or that a new game begins and why.
it_gives_back_a_game_missing_from_its_store_or_says_why_not() {
  local data=$scratch/spoiled id how backup condition
  for spoiling in "missing kept Restored" "cut kept Restored" "empty kept Restored" "missing gone Lost"; do
    read -r how backup condition <<<"$spoiling"
    rm -rf "$data"
    "${playtest[@]}" seed "$data"
    id=$(saved id)
    "${playtest[@]}" spoil --backup "$backup" "$how" "$data"
    start_game
    eventually "the save was loaded" logged "Loaded game"
    grep -q "Loaded game .*: $condition$" "$data/game.log" ||
      fail "with its game $how and its backup $backup the store was not found $condition"
    eventually "the player was told" is_front MessagePanel
    stop_game TERM
    if [[ $condition == Restored ]]; then
      [[ $(saved id) == "$id" ]] || fail "the game $how from its store was lost"
    else
      [[ $(saved id) != "$id" && $(saved launches) == 1 ]] || fail "no new game began"
    fi
  done
}

# A kill a moment after the start, with nothing played, loses nothing, and the next start says nothing of a loss.
it_tells_of_no_loss_after_a_kill_that_lost_no_play() {
  start_game
  await_table
  sleep 3
  kill -KILL "$pid"
  wait "$pid" || true
  pid=
  start_game
  await_table
  logged "nothing was played after its last save" || fail "the kill was not known to have lost nothing"
  sleep 2
  if logged "Told the player that what was played"; then fail "the player was told of a loss that was none"; fi
  stop_game TERM
}

has_saved() { [[ $(saved id) == "$1" ]]; }

# The data folder deleted under the game is claimed again at once, so that a second copy refuses as it would on a folder
# that was never deleted, and the game is saved into it again.
it_keeps_its_game_when_its_folder_is_deleted_under_it() {
  local id
  start_game
  await_table
  id=$(saved id)
  rm -rf "$data" 2>/dev/null || true
  refuses "already running" "${game[@]}" --data-dir "$data"
  patience=60 eventually "the game was saved again" has_saved "$id"
  stop_game TERM
  [[ $(saved id) == "$id" ]] || fail "the game went with its folder"
}

# As when the desktop is logged out of: the window is destroyed under the game, at once or a little into play, and each
# time the sitting must be saved and the game end well.
it_saves_and_ends_well_however_often_its_window_is_destroyed() {
  local launches
  for close in {1..20}; do
    launches=$(saved launches)
    start_game
    await_table
    sleep "$((close % 3)).$((RANDOM % 10))"
    xdotool windowclose "$window"
    await_end
    (($(saved launches) == launches + 1)) || fail "the sitting before outside close $close was not saved"
  done
}

# A folder that turns read-only under the game, as a failing disk does: the quit says that it could not save, and the
# next start tells the player so.
it_says_so_when_it_cannot_save_as_it_quits() {
  local status=0
  if ((EUID != 0)); then
    echo "    skipped: only root can mount the folder read-only"
    return
  fi
  start_game
  await_table
  mount --bind "$data" "$data"
  mount -o remount,bind,ro "$data" "$data"
  kill -TERM "$pid"
  timeout 60 tail --pid "$pid" --sleep-interval 0.1 -f /dev/null || kill -KILL "$pid"
  wait "$pid" || status=$?
  pid=
  umount "$data"
  ((status == 3)) || fail "a quit that could not save ended with status $status"
  grep -qF "could not be saved as it quit" "$scratch/output" || fail "the quit did not say that it could not save"

  start_game
  await_table
  logged "The end of the last sitting was not saved" || fail "the next start did not know that the last sitting was not saved"
  stop_game TERM
}
