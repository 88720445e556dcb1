-- The players' profiles. Run once in a new hosted project, as its owner.
-- It relies on what such a project provides: the table auth.users, the function auth.uid(),
-- and the roles anon (before sign-in) and authenticated (after it).

begin;

create table public.profiles (
  id            uuid        primary key references auth.users (id) on delete cascade,
  coins         integer     not null default 0,
  last_login_at timestamptz not null default now(),
  login_count   integer     not null default 0,
  highest_level integer     not null default 0,
  is_dev        boolean     not null default false
);

-- An account reads and updates its own row, and nobody creates or deletes one.
-- A game whose sign-in failed still reads the table, and must find it empty rather than forbidden.

alter table public.profiles enable row level security;

revoke all on public.profiles from anon, authenticated;
grant select on public.profiles to anon;
grant select, update on public.profiles to authenticated;

create policy read_own_row on public.profiles
  for select to authenticated using (id = (select auth.uid()));

create policy update_own_row on public.profiles
  for update to authenticated using (id = (select auth.uid())) with check (id = (select auth.uid()));

-- The game's whole-row update sends back every column it loaded, so column privileges would refuse it.
-- Instead, what a player sends for the server's own columns is ignored.

create function public.keep_server_columns() returns trigger
language plpgsql set search_path = '' as $$
begin
  new.id := old.id;
  new.is_dev := old.is_dev;
  new.login_count := old.login_count;
  new.last_login_at := old.last_login_at;
  return new;
end;
$$;

create trigger keep_server_columns before update on public.profiles
  for each row when (current_user = 'authenticated') execute function public.keep_server_columns();

-- Every account gets its row when it is created, and every sign-in is counted.

create function public.track_account() returns trigger
language plpgsql security definer set search_path = '' as $$
begin
  insert into public.profiles (id) values (new.id) on conflict (id) do nothing;
  update public.profiles
     set login_count = login_count + 1, last_login_at = new.last_sign_in_at
   where id = new.id and new.last_sign_in_at is distinct from old.last_sign_in_at;
  return new;
end;
$$;

revoke execute on function public.track_account() from public, anon, authenticated;

create trigger track_account after insert or update of last_sign_in_at on auth.users
  for each row execute function public.track_account();

commit;
