# The game in the desktop's menu: the entry, the icons and the metadata that a published folder carries, and the install for
# one user by the XDG base directories. Sourced by ./publish after common.sh; every function stands on $root.

desktop_id=local.sudoku.Sudoku
# A file is copied beside its place under its name with this added, and renamed to its place once it is whole; the record's
# line for the file, written before the copy, stands for its scratch name too.
scratch_suffix=.installing

# Puts the files of the desktop's menu in a published folder for Linux, under share/ as they are laid out when installed,
# with the release of the version that Directory.Build.props gives: add_desktop_files FOLDER
add_desktop_files() {
  mkdir -p "$1/share"
  cp -R "$root/src/Sudoku.Desktop/share/." "$1/share/"
  version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' "$root/Directory.Build.props")
  # The day of the commit that set the version, or today's where the history is not at hand.
  day=$(git -C "$root" log -1 --format=%cd --date=short -G'<Version>' -- Directory.Build.props 2>/dev/null || true)
  [ -n "$day" ] || day=$(date -u +%Y-%m-%d)
  metainfo=$1/share/metainfo/$desktop_id.metainfo.xml
  sed "s/@VERSION@/$version/; s/@DATE@/$day/" "$metainfo" >"$metainfo.new"
  mv "$metainfo.new" "$metainfo"
}

# Checks the entry and the metadata of a folder that add_desktop_files has made, with the tools that the desktop's menu and
# software centres read them by: check_desktop_files FOLDER
check_desktop_files() {
  desktop-file-validate "$1/share/applications/$desktop_id.desktop" || return 1
  report=$(appstreamcli validate --no-net "$1/share/metainfo/$desktop_id.metainfo.xml" 2>&1) || {
    printf '%s\n' "$report" >&2
    return 1
  }
}

# A path without doubled slashes nor one at its end, so the root becomes empty and "$(tidy_path /)/x" is /x: tidy_path PATH
tidy_path() {
  printf '%s\n' "$1" | tr -s / | sed 's,/$,,'
}

# Where an install goes, after the XDG base directories, in $data_home, $bin, $program, $record (what it placed, with the
# digest of each file) in $state with $record_copy, and $placed (the list that installs kept in the program's folder before
# there was a record, and that their uninstalls read). The saves, in $data_home/Sudoku, are never among them.
install_paths() {
  case ${HOME-} in
    /*) ;;
    *)
      echo "HOME must be an absolute path." >&2
      return 1
      ;;
  esac
  # The same folder may be written with doubled or trailing slashes; each path is built from one spelling of it, the one
  # that the record of what was placed is checked against.
  home=$(tidy_path "$HOME")
  # A relative XDG_DATA_HOME or XDG_STATE_HOME is to be ignored, as the base directories say.
  case ${XDG_DATA_HOME-} in
    /*) data_home=$(tidy_path "$XDG_DATA_HOME") ;;
    *) data_home=$home/.local/share ;;
  esac
  case ${XDG_STATE_HOME-} in
    /*) state_home=$(tidy_path "$XDG_STATE_HOME") ;;
    *) state_home=$home/.local/state ;;
  esac
  bin=$home/.local/bin
  program=$data_home/$desktop_id
  placed=$program/installed-files
  # The record lies outside the program's folder, so that it outlives that folder, and a copy inside, for where the state
  # home is cleared.
  state=$state_home/$desktop_id
  record=$state/installed-files
  record_copy=$program/installed-record
  # An entry cannot name a program whose path holds a line break, and the desktop's own reader finds none with a percent sign;
  # a record holds one path on each line.
  case $data_home$bin in
    *'
'* | *%*)
      printf '%s\n' "Cannot install into a folder with a line break or a percent sign in its name: $data_home" >&2
      return 1
      ;;
  esac
  case $state_home in
    *'
'*)
      printf '%s\n' "Cannot install with a line break in the name of the state folder: $state_home" >&2
      return 1
      ;;
  esac
}

# Whether a path from a record or list of what was placed is one that an install can have placed, and no save: placeable KIND PATH
placeable() {
  case $2 in
    *'/../'* | *'/..' | *'/./'* | *'/.' | *'//'*) return 1 ;;
    "$data_home/Sudoku" | "$data_home/Sudoku/"*) return 1 ;;
  esac
  case $1 in
    f)
      case $2 in
        "$program/"* | "$data_home/applications/$desktop_id.desktop" | "$data_home/metainfo/$desktop_id.metainfo.xml") return 0 ;;
        "$data_home/icons/hicolor/"*"/apps/$desktop_id.png" | "$data_home/icons/hicolor/"*"/apps/$desktop_id.svg") return 0 ;;
      esac
      ;;
    l) [ "$2" = "$bin/sudoku" ] && return 0 ;;
    # Folders, which are only ever taken away empty: those of the data home, and those that lead to it, to ~/.local/bin
    # or to the record.
    d)
      case $2 in "$data_home" | "$data_home/"*) return 0 ;; esac
      leads_to "$2" "$program" || leads_to "$2" "$bin" || leads_to "$2" "$state"
      return
      ;;
  esac
  return 1
}

# Whether FOLDER is PATH or one of the folders above it: leads_to FOLDER PATH
leads_to() {
  case $2/ in "$1/"*) return 0 ;; esac
  return 1
}

# The SHA-256 digest of a file's bytes, in $digest: digest FILE
digest() {
  digest=$(sha256sum <"$1") && digest=${digest%% *}
}

# Whether each folder on the way from ROOT down to PATH is a folder and no symbolic link, or missing, so that nothing at PATH
# lies outside ROOT; where one is not, it is left in $inside_folder: inside ROOT PATH
inside() {
  inside_folder=$1
  inside_rest=${2#"$1"/}
  while [ "${inside_rest#*/}" != "$inside_rest" ]; do
    inside_folder=$inside_folder/${inside_rest%%/*}
    inside_rest=${inside_rest#*/}
    [ -e "$inside_folder" ] || [ -L "$inside_folder" ] || return 0
    [ -d "$inside_folder" ] && [ ! -L "$inside_folder" ] || return 1
  done
}

# Whether PATH lies where an install puts things, reached through no symbolic link below ~/.local/bin, the data home or the
# state home: in_place PATH
in_place() {
  case $1 in
    "$bin/"*) inside "$bin" "$1" ;;
    "$data_home/"*) inside "$data_home" "$1" ;;
    "$state_home/"*) inside "$state_home" "$1" ;;
    *) return 1 ;;
  esac
}

# The file of this build that an install places at PATH, where there is one, in $this_build_file: this_build PATH
this_build() {
  case $1 in
    "$placed" | "$program/share" | "$program/share/"*) return 1 ;;
    "$program/"*) this_build_file=${install_source:+$install_source/${1#"$program"/}} ;;
    "$data_home/"*) this_build_file=$work/share/${1#"$data_home"/} ;;
    *) return 1 ;;
  esac
  [ -n "$this_build_file" ] && [ -f "$this_build_file" ]
}

# Whether FILE holds the bytes of EXPECTED; the metadata's release may be that of another version, from another day:
# same_bytes EXPECTED FILE
same_bytes() {
  case $2 in
    *.metainfo.xml)
      release='s:<release version="[^"]*" date="[^"]*"/>:<release/>:'
      sed "$release" "$1" >"$work/release" && sed "$release" "$2" | cmp -s - "$work/release"
      ;;
    *) cmp -s -- "$1" "$2" ;;
  esac
}

# Whether the file at PATH is as an install of this game placed it: by the digest that the record gives; where there is
# none, as this build places it; or, inside the program's folder, as listed by an install that kept no digests (+):
# placed_file DIGEST PATH
placed_file() {
  [ -f "$2" ] && [ ! -L "$2" ] && in_place "$2" || return 1
  case $1 in
    +) return 0 ;;
    -) ;;
    *) digest "$2" && [ "$digest" = "$1" ] && return 0 ;;
  esac
  this_build "$2" && same_bytes "$this_build_file" "$2"
}

# Whether the link at PATH is the launcher that an install made: placed_link PATH
placed_link() {
  [ -L "$1" ] && [ "$(readlink -- "$1")" = "$program/sudoku" ] && in_place "$1"
}

# The folders (d) and files (f) that this build's install places, those of the program only where it is at hand:
# this_install
this_install() {
  [ -z "$install_source" ] || (cd "$install_source" && find . ! -name . ! -path ./share ! -path './share/*') |
    while IFS= read -r file; do
      if [ -d "$install_source/$file" ]; then
        printf 'd %s\n' "$program/${file#./}"
      else
        printf 'f %s\n' "$program/${file#./}"
      fi
    done
  (cd "$work/share" && find . -type f) | while IFS= read -r file; do printf 'f %s\n' "$data_home/${file#./}"; done
}

# Lists in $work/claims what an earlier install may have left, with a digest where one is known, and in $work/ours those of
# its files and links that are as it placed them. The claims are the record's, or else those of the list in the program's
# folder, with the scratch name (s) of each file that those name, and always what this build places, which an install that
# has lost both left the same: earlier_install
earlier_install() {
  : >"$work/claims"
  listed=yes
  read_record=
  if [ -e "$record" ] || [ -L "$record" ]; then
    read_record=$record
  elif [ -f "$record_copy" ] && [ ! -L "$record_copy" ] && in_place "$record_copy"; then
    read_record=$record_copy
    printf 'f + %s\n' "$record_copy" >>"$work/claims"
  fi
  if [ -n "$read_record" ]; then
    if [ ! -f "$read_record" ] || [ -L "$read_record" ]; then
      printf '%s\n' "Nothing taken away: $read_record is not a file of its own." >&2
      return 1
    fi
    while IFS= read -r line; do
      case $line in
        'f '*)
          sum=${line#f }
          sum=${sum%% *}
          case $sum in *[!0-9a-f]*) sum= ;; esac
          [ ${#sum} = 64 ] && placeable f "${line#f * }"
          ;;
        'd '* | 'l '*) placeable "${line%% *}" "${line#? }" ;;
        *) false ;;
      esac || {
        printf '%s\n' "Nothing taken away: $read_record lists $line, which no install places." >&2
        return 1
      }
      printf '%s\n' "$line" >>"$work/claims"
      case $line in 'f '*) printf 's %s%s\n' "${line#f * }" "$scratch_suffix" >>"$work/claims" ;; esac
    done <"$read_record"
  elif [ -f "$placed" ] && [ ! -L "$placed" ]; then
    while IFS= read -r line; do
      placeable "${line%% *}" "${line#? }" || {
        printf '%s\n' "Nothing taken away: $placed lists $line, which no install places." >&2
        return 1
      }
      case $line in
        "f $program/"*) printf 'f + %s\n' "${line#f }" ;;
        'f '*) printf 'f - %s\n' "${line#f }" ;;
        *) printf '%s\n' "$line" ;;
      esac
      case $line in 'f '*) printf 's %s%s\n' "${line#f }" "$scratch_suffix" ;; esac
    done <"$placed" >>"$work/claims"
    printf 'f + %s\n' "$placed" >>"$work/claims"
  else
    listed=
  fi
  {
    this_install | sed 's/^f /f - /'
    printf 'l %s\nd %s\nd %s\n' "$bin/sudoku" "$program" "$state"
  } >>"$work/claims"

  while IFS= read -r line; do
    case $line in
      'f '*)
        sum=${line#f }
        path=${sum#* }
        placed_file "${sum%% *}" "$path" && printf '%s\n' "$path"
        ;;
      'l '*) placed_link "${line#l }" && printf '%s\n' "${line#l }" ;;
      # A copy that never reached its place is the install's own, whatever part of the file it holds; it lies beside a file
      # that an install can have placed, so in the same place.
      's '*)
        path=${line#s }
        [ -f "$path" ] && [ ! -L "$path" ] && in_place "$path" && printf '%s\n' "$path"
        ;;
    esac
  done <"$work/claims" | awk '!seen[$0]++' >"$work/ours"

  # Without a record, the folders of the menu's files are known only by where those go: each is taken away too, if empty.
  [ -n "$listed" ] || (cd "$work/share" && find . -mindepth 1 -type d) | while IFS= read -r folder; do
    printf 'd %s\n' "$data_home/${folder#./}"
  done >>"$work/claims"
}

# Takes away the files and links in $work/ours, the claimed folders that are left empty, deepest first, and then the record
# and the folders that held it, so that whatever a kill leaves on the way is still in the record: take_away
take_away() {
  while IFS= read -r path; do
    rm -f -- "$path"
  done <"$work/ours"
  take_folders
  if [ -n "$read_record" ] && [ -f "$read_record" ] && [ ! -L "$read_record" ] && in_place "$read_record"; then
    rm -f -- "$read_record"
    take_folders "$read_record"
  fi
}

# Takes away the claimed folders that are empty, deepest first, or only those above PATH: take_folders [PATH]
take_folders() {
  sed -n 's/^d //p' "$work/claims" | LC_ALL=C sort -ru | while IFS= read -r folder; do
    [ $# = 0 ] || leads_to "$folder" "$1" || continue
    case $folder in
      "$bin/"* | "$data_home/"* | "$state_home/"*) in_place "$folder/." ;;
      *) [ ! -L "$folder" ] ;;
    esac && [ -d "$folder" ] && rmdir -- "$folder" 2>/dev/null
  done
}

# What is there of the claims, each path on a line of its own. A folder is named only where it is the game's own; the
# folders that lead to it are anyone's: left_of_claims
left_of_claims() {
  while IFS= read -r line; do
    case $line in
      'f '*) path=${line#f } && path=${path#* } ;;
      'l '* | 's '*) path=${line#? } ;;
      "d $program" | "d $program/"* | "d $state" | "d $state/"*) path=${line#d } ;;
      *) continue ;;
    esac
    if [ -e "$path" ] || [ -L "$path" ]; then printf '  %s\n' "$path"; fi
  done <"$work/claims" | awk '!seen[$0]++'
}

# Makes a folder and those above it that are missing, recording each one before it is made: place_folder FOLDER
place_folder() {
  [ -d "${1:-/}" ] && return 0
  place_folder "${1%/*}" || return 1
  printf 'd %s\n' "$1" >>"$record" || return 1
  mkdir "$1"
}

# Copies a file to where nothing is, recording it and its digest first, which names the scratch name beside it too that it
# is copied to, so that it reaches its place only whole, by a rename; a copy cut short is taken away again:
# place_file SOURCE TARGET
place_file() {
  place_folder "${2%/*}" || return 1
  for taken in "$2" "$2$scratch_suffix"; do
    if [ -e "$taken" ] || [ -L "$taken" ]; then
      return 1
    fi
  done
  digest "$1" && printf 'f %s %s\n' "$digest" "$2" >>"$record" || return 1
  cp -p -- "$1" "$2$scratch_suffix" && mv -- "$2$scratch_suffix" "$2" || {
    rm -f -- "$2$scratch_suffix"
    return 1
  }
}

# Quotes a path as one argument of an entry's Exec: inside double quotes, a backslash, quote, backtick or dollar sign takes a
# backslash, and then each backslash is doubled once more for the entry's own escapes.
exec_argument() {
  printf '"%s"\n' "$(printf '%s' "$1" | sed 's/\\/\\\\\\\\/g; s/["`$]/\\\\&/g')"
}

# The files of the menu as an install places them, in $work/share: those of a published folder's share/, with the entry
# naming the program by its place, so that it starts whatever ~/.local/bin and PATH are: menu_files SHARE
menu_files() {
  mkdir "$work/share" && cp -R "$1/." "$work/share/" || return 1
  for menu_entry in "$work/share/applications/"*.desktop; do
    [ -f "$menu_entry" ] || continue
    while IFS= read -r line; do
      case $line in
        Exec=sudoku) printf 'Exec=%s\n' "$(exec_argument "$program/sudoku")" ;;
        *) printf '%s\n' "$line" ;;
      esac
    done <"$menu_entry" >"$menu_entry.new" && mv "$menu_entry.new" "$menu_entry" || return 1
  done
}

# The caches that list the menu's entries and the theme's icons, refreshed where they exist: without one, the desktop reads
# the folders themselves, and a cache made here would be left behind.
refresh_caches() {
  if [ -f "$data_home/icons/hicolor/icon-theme.cache" ] && command -v gtk-update-icon-cache >/dev/null; then
    gtk-update-icon-cache --quiet --force --ignore-theme-index "$data_home/icons/hicolor" >/dev/null 2>&1 || true
  fi
  if [ -f "$data_home/applications/mimeinfo.cache" ] && command -v update-desktop-database >/dev/null; then
    update-desktop-database --quiet "$data_home/applications" >/dev/null 2>&1 || true
  fi
}

# Whether ~/.local/bin is one of the folders of PATH, with the sudoku of another program that a folder before it holds, if
# any, in $first_sudoku: bin_on_path
bin_on_path() {
  first_sudoku=
  rest_of_path=${PATH-}:
  while [ -n "$rest_of_path" ]; do
    folder=${rest_of_path%%:*}
    rest_of_path=${rest_of_path#*:}
    case $folder in */ | *//*) folder=$(tidy_path "$folder") ;; esac
    [ "$folder" = "$bin" ] && return 0
    # A folder relative to the one a terminal is in holds no one program.
    case $folder in /*) ;; *) continue ;; esac
    if [ -z "$first_sudoku" ] && [ -f "$folder/sudoku" ] && [ -x "$folder/sudoku" ] \
      && [ ! "$folder/sudoku" -ef "$program/sudoku" ]; then
      first_sudoku=$folder/sudoku
    fi
  done
  return 1
}

# Installs a published folder for this user: the program in its own folder under the data home, the entry, the icons and the
# metadata where the desktop looks for them, and sudoku on ~/.local/bin. What an earlier install left as it placed it is
# replaced; anything else in the way stops it before anything is taken away or placed: install_game FOLDER
install_game() {
  if [ "$(uname)" != Linux ]; then
    echo "--install is for Linux; elsewhere, start the program in the published folder." >&2
    return 1
  fi
  install_paths || return 1
  work=$(mktemp -d) || return 1
  install_source=$1
  # The steps test and go on where a command fails, as under an if, whether or not the caller stops at the first failure.
  if install_steps; then installed=0; else installed=$?; fi
  rm -rf -- "$work"
  return $installed
}

install_steps() {
  menu_files "$install_source/share" || return 1
  earlier_install || return 1
  in_the_way=$(
    {
      # Each file with the scratch name that it is copied to.
      this_install | awk -v suffix="$scratch_suffix" '{ print } /^f / { print $0 suffix }'
      printf 'f %s\nr %s\n' "$bin/sudoku" "$record"
      # Whatever else lies in the program's folder, which a new install replaces whole.
      [ ! -e "$program" ] && [ ! -L "$program" ] || find "$program" | while IFS= read -r path; do printf 'x %s\n' "$path"; done
    } | while IFS= read -r line; do
      target=${line#? }
      # Nothing is placed through a symbolic link, since its uninstall would not follow it.
      if ! in_place "$target"; then
        printf '  %s\n' "$inside_folder"
        continue
      fi
      [ -e "$target" ] || [ -L "$target" ] || continue
      case $line in
        'd '* | 'x '*) [ -d "$target" ] && [ ! -L "$target" ] && continue ;;
        'r '*) [ -f "$target" ] && [ ! -L "$target" ] && continue ;;
      esac
      case $line in
        'd '*) printf '  %s\n' "$target" ;;
        *) printf '? %s\n' "$target" ;;
      esac
    done | awk 'FILENAME == ARGV[1] { ours[$0]; next }
      /^\? / { path = substr($0, 3); if (path in ours) next; $0 = "  " path }
      !seen[$0]++' "$work/ours" -
  )
  if [ -n "$in_the_way" ]; then
    printf 'Not installed: these are in the way, and no install of the game placed them as they are:\n%s\n' "$in_the_way" >&2
    return 1
  fi
  take_away
  if ! place_game; then
    echo "The install failed halfway; taking away what it placed." >&2
    earlier_install && take_away
    return 1
  fi
  refresh_caches
  if ! bin_on_path; then
    printf '%s\n' "Installed in $program: the game is in the desktop's menu."
    printf '%s %s\n' "~/.local/bin is not on PATH, so sudoku does not start the game from a terminal; to have it on PATH, add" \
      "this line to ~/.profile and log in again: export PATH=\"\$HOME/.local/bin:\$PATH\""
  elif [ -n "$first_sudoku" ]; then
    printf '%s\n' "Installed in $program: the game is in the desktop's menu."
    printf '%s %s\n' "$first_sudoku comes first on PATH, so sudoku in a terminal starts that one, not the game; to start" \
      "the game from a terminal, run $bin/sudoku."
  else
    printf '%s\n' "Installed in $program: the game is in the desktop's menu, and sudoku starts it from a terminal."
  fi
}

# Copies the program and the files of the menu, recording each one before it is placed, and stops at the first that fails:
# place_game
place_game() {
  # The record goes first, with the folders made for it, so that all that follows is recorded before it is there.
  above=$(folder=$(dirname "$state") && while [ ! -d "$folder" ]; do
    printf 'd %s\n' "$folder"
    folder=$(dirname "$folder")
  done)
  mkdir -p "$state" || return 1
  printf 'd %s\n%s%s' "$state" "$above" "${above:+
}" >"$record" || return 1
  (
    cd "$install_source" || exit 1
    find . ! -name . ! -path ./share ! -path './share/*' | while IFS= read -r file; do
      if [ -d "$file" ]; then
        place_folder "$program/${file#./}" || exit 1
      else
        place_file "$file" "$program/${file#./}" || exit 1
      fi
    done || exit 1
    cd "$work/share" || exit 1
    find . -type f | while IFS= read -r file; do
      place_file "$file" "$data_home/${file#./}" || exit 1
    done
  ) || return 1
  place_folder "$bin" || return 1
  printf 'l %s\n' "$bin/sudoku" >>"$record" || return 1
  ln -s "$program/sudoku" "$bin/sudoku" || return 1
  # The list of the earlier kind, for the uninstalls of earlier builds: the same, without digests nor the record's folders,
  # and the record's copy.
  while IFS= read -r line; do
    case $line in
      'f '*)
        path=${line#f }
        printf 'f %s\n' "${path#* }"
        ;;
      "d $state" | "d $state/"*) ;;
      'd '*)
        folder=${line#d }
        # Those that lead to the record alone are no folders that an earlier build's uninstall takes.
        if leads_to "$folder" "$state" && ! leads_to "$folder" "$program" && ! leads_to "$folder" "$bin"; then
          continue
        fi
        printf '%s\n' "$line"
        ;;
      *) printf '%s\n' "$line" ;;
    esac
  done <"$record" >"$work/list" || return 1
  printf 'f %s\n' "$record_copy" >>"$work/list" || return 1
  place_file "$work/list" "$placed" || return 1
  cp -- "$record" "$work/record" || return 1
  place_file "$work/record" "$record_copy"
}

# Takes away what an install of this game placed and nobody has changed since, even where the program's folder or the
# record is gone, and nothing else: not the saves, nor a file that differs from what was placed, nor a link or folder that
# has taken the place of one, nor a launcher that leads elsewhere, nor a folder that holds anything more.
uninstall_game() {
  install_paths || return 1
  work=$(mktemp -d) || return 1
  install_source=
  if uninstall_steps; then uninstalled=0; else uninstalled=$?; fi
  rm -rf -- "$work"
  return $uninstalled
}

uninstall_steps() {
  # What this build places in the menu, to know an install's files by where there is no record of them.
  mkdir "$work/published" && add_desktop_files "$work/published" && menu_files "$work/published/share" || return 1
  earlier_install || return 1
  if [ -s "$work/ours" ] || [ -n "$listed" ]; then
    take_away
    refresh_caches
    printf '%s\n' "Taken away from $data_home and $bin; the saves in $data_home/Sudoku are as they were."
  else
    # An install or uninstall cut short may have left the game's own folders, empty.
    take_folders "$program"
    take_folders "$state"
    printf '%s\n' "The game is not installed for this user."
  fi
  kept=$(left_of_claims)
  [ -z "$kept" ] || printf '%s\n%s\n' "Left, since no install of the game placed them as they are:" "$kept" >&2
}
